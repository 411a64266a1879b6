namespace Threefold.Dev;

/// <summary>The new chapter's announcement, with the features that it opens and without any.</summary>
internal sealed class UnlocksPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = 1);
        menu.ShowPopupUnlockFeatures(1);
        studio.Run(6);
        studio.Save("features");
        UIPopupUnlockFeatures.Current.ForceClosePopup();
        menu.ShowPopupUnlockFeatures(4);
        studio.Run(5);
        studio.Save("chapter");
    }
}
