namespace Threefold.Dev;

/// <summary>
/// Every step of the menu's tutorials, as a player back from a won first battle meets them: the chest, the gear, the
/// squad and the way back to battle; then, after a lost battle, the upgrade.
/// </summary>
internal sealed class MenuTutorialPage : GalleryPage
{
    private const float LineSeconds = 4;
    private const float LiftSeconds = 1;
    private const float ChestSeconds = 6;
    private const int MostRevealTaps = 12;
    private const string Target = "SafeSpaceTutorial/Target";

    public override void Shoot(Studio studio)
    {
        studio.StartGame();
        studio.Run(1);
        TutorialData.Edit(record => (record.isCompletedFirstCampaign, record.lastCampaignResult) = (true, 1));
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 1);
        ResourceDatas.Edit(wallet => wallet.characterUnlock[(int)CharacterType.Shadow] = true);
        MenuEntry.Enter(studio, tutorials: true);

        Hear("chest-trader", "chest-crowboy", "chest-trader-free");
        Press("chest-gacha-tab");
        Press("chest-free-open");
        studio.Run(ChestSeconds);
        for (int tap = 0; tap < MostRevealTaps && UIChestManager.instance?.popup.Active == true; tap++)
            studio
                .Tap(studio.IsShown("UIRewardsManager/TapToClose") ? "UIRewardsManager/TapToClose" : "TapToClose")
                .Run(1);

        Hear("equip-trader", "equip-trader-put-on");
        Press("equip-tab");
        Press("equip-quick");

        Hear("squad-shadow", "squad-crowboy");
        Press("squad-home-tab");
        Press("squad-team");
        Press("squad-quick-set");
        Press("squad-save");
        Hear("squad-shadow-last", "play-crowboy", "play-crowboy-battle");
        studio.Run(1);
        studio.Save("play-hands");
        studio.Tap("TabEquipment").Run(1);
        studio.Save("play-hand-home-tab");

        // A lost battle later, with a piece on, the menu teaches upgrading.
        TutorialData.Edit(record => record.lastCampaignResult = -1);
        MenuEntry.Enter(studio, tutorials: true);
        Hear("upgrade-trader", "upgrade-trader-free");
        Press("upgrade-equipment-tab");
        Press("upgrade-slot");
        Press("upgrade-free");
        studio.Save("upgraded");

        // Each line is pictured once it has been typed out; null skips the picture.
        void Hear(params string?[] pictures)
        {
            foreach (string? picture in pictures)
            {
                studio.Run(LineSeconds);
                if (picture is not null)
                    studio.Save(picture);
                studio.Tap("Conversation/Next");
            }
        }

        void Press(string picture)
        {
            studio.Run(LiftSeconds);
            studio.Save(picture);
            studio.Tap(Target).Run(1);
        }
    }
}
