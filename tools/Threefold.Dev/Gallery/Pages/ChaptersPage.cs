/*
 * Walks through the menu's chapter screens as a player would, with a UiRobot tapping the buttons.
 * The campaign record is edited before a screen opens, so that they show chapter 4 as current.
 */
namespace Threefold.Dev;

/// <summary>The chapter select, the chapter list, a chapter's quests and the energy shop, five chapters into the campaign.</summary>
internal sealed class ChaptersPage : GalleryPage
{
    private const int Chapter = 4;

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        var player = new UiRobot();
        ChapterDatas.Edit(campaign =>
        {
            campaign.currentChapter = campaign.unlockChapter = Chapter;
            campaign.ChapterQuest_PlayOne(Chapter);
            campaign.SetRewardClaim(Chapter);
            campaign.ChapterQuest_KillMiniBoss(Chapter);
        });

        menu.ShowUISelectChapters();
        Save("select");
        // One step right passes the last unlocked chapter; two steps left then end one before the
        // current, at chapter 3.
        player.Tap("Right");
        Save("select-locked");
        player.Tap("Left").Tap("Left");
        Save("select-cleared");
        player.Tap("TapToClose").Run(1);

        menu.ShowUIEnergyShop();
        Save("energy-shop");
        player.Tap("Close").Run(1);

        menu.ShowUIChapters();
        Save("list");
        player.Tap("UIChaptersManager/Quests");
        Save("quests");

        // Waits two seconds, so that a tap's or opening's animation is over.
        void Save(string picture)
        {
            studio.Run(2);
            studio.Save(picture);
        }
    }
}
