namespace Threefold.Dev;

/// <summary>The menu's chest and equipping tutorials for a player back from the first battle: a line of each speaker and each lifted button.</summary>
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
        MenuEntry.Enter(studio, tutorials: true);

        Hear("chest-trader", "chest-crowboy", null);
        Press("chest-gacha-tab");
        Press("chest-free-open");
        studio.Run(ChestSeconds);
        for (int tap = 0; tap < MostRevealTaps && UIChestManager.instance?.popup.Active == true; tap++)
            studio
                .Tap(studio.IsShown("UIRewardsManager/TapToClose") ? "UIRewardsManager/TapToClose" : "TapToClose")
                .Run(1);

        Hear("equip-trader", null);
        Press("equip-tab");
        Press("equip-quick");
        studio.Run(1);
        studio.Save("equipped");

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
