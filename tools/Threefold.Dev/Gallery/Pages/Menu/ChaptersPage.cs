/*
 * Walks through the chapter screens of a player at chapter index 4. Shoot edits the campaign
 * first, so that the screens open on that progress, and then closes each popup before it opens the
 * next.
 */
namespace Threefold.Dev;

/// <summary>The chapter select, the chapter list, a chapter's quests and the energy shop, five chapters into the campaign.</summary>
internal sealed class ChaptersPage : GalleryPage
{
    private const int Chapter = 4;

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ChapterDatas.Edit(campaign =>
        {
            campaign.currentChapter = campaign.unlockChapter = Chapter;
            campaign.ChapterQuest_PlayOne(Chapter);
            campaign.SetRewardClaim(Chapter);
            campaign.ChapterQuest_KillMiniBoss(Chapter);
        });

        menu.ShowUISelectChapters();
        Save("select");
        // Moves from index 4 to 5, which is past the unlocked chapter; the two steps left then
        // reach 3, a cleared one.
        studio.Tap("Right");
        Save("select-locked");
        studio.Tap("Left").Tap("Left");
        Save("select-cleared");
        studio.Tap("TapToClose").Run(1);

        menu.ShowUIEnergyShop();
        Save("energy-shop");
        studio.Tap("Close").Run(1);

        menu.ShowUIChapters();
        Save("list");
        studio.Tap("UIChaptersManager/Quests");
        Save("quests");

        void Save(string picture)
        {
            studio.Run(2);
            studio.Save(picture);
        }
    }
}
