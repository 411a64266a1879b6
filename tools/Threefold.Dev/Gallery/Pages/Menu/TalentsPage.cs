namespace Threefold.Dev;

/// <summary>The talents tab of a commander at level 9, part of the way down both trees, its special nodes, the detail of its nodes and the level reward.</summary>
internal sealed class TalentsPage : GalleryPage
{
    private const int Level = 9;
    private const int BoughtNormal = 22;

    /// <summary>The row of level 6, whose special node is the next to buy.</summary>
    private const int SpecialRow = 5;

    public override void Shoot(Studio studio)
    {
        studio.StartMenu();
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 3);
        ResourceDatas.Edit(wallet =>
        {
            wallet.CurrentExp = ResourceUtils.GetExpNeedToReachTalentLevel(Level - 1) + 40;
            (wallet.gold, wallet.gem, wallet.talentPoint) = (18_450, 640, 3);
        });
        TalentDatas.Edit(talents => (talents.normalTalentUnlock, talents.specialTalentUnlock) = (BoughtNormal, 0));
        var menu = MenuEntry.Enter(studio);

        studio.Tap("TabTalents");
        Save("tree");
        UITalentManager.Current.JumpToRow(SpecialRow);
        Save("tree-special");
        UITalentManager.Current.JumpToRow(Level - 3);
        Save("tree-progress");

        menu.ShowUINormalTalentDetail(BoughtNormal + 1, isAvailable: true, isUnlock: false);
        Save("detail-next");
        studio.Tap("UITalentDetail/Close").Run(1);
        menu.ShowUINormalTalentDetail(BoughtNormal - 1, isAvailable: true, isUnlock: true);
        Save("detail-bought");
        studio.Tap("UITalentDetail/Close").Run(1);
        menu.ShowUISpecialTalentDetail(1, isAvailable: true, isUnlock: false);
        Save("detail-special");
        studio.Tap("UITalentDetail/Close").Run(1);
        menu.ShowUISpecialTalentDetail(3, isAvailable: false, isUnlock: false);
        Save("detail-locked");
        studio.Tap("UITalentDetail/Close").Run(1);
        menu.ShowUITalentLevelUp();
        Save("level-up");

        void Save(string picture)
        {
            studio.Run(1.5f);
            studio.Save(picture);
        }
    }
}
