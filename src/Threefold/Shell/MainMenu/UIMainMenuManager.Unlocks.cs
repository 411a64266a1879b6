namespace Threefold;

public sealed partial class UIMainMenuManager
{
    /// <summary>A new chapter opened since the last visit; the campaign's own mark has been cleared.</summary>
    private bool isUnlockNewChapter;

    public UIPopupUnlockFeatures ShowPopupUnlockFeatures(int chapterIndex) =>
        Open(popupUnlockFeatures, MenuLayer.Popups, popup => popup.SetView(chapterIndex));

    /// <summary>
    /// Announces the chapter just opened; the popup releases the queue when it closes. Clearing the last chapter
    /// opens none, so nothing is announced then.
    /// </summary>
    private void CheckUnlockNewFeature()
    {
        var campaign = ChapterDatas.Load();
        if (!isUnlockNewChapter || campaign.IsReachMaxChapter())
            return;
        pauseStackNextPopup = true;
        ShowPopupUnlockFeatures(campaign.unlockChapter).onHide += () => pauseStackNextPopup = false;
    }
}
