/*
 * Opens the campaign's screens as ordinary popups, and the energy shop one layer below them.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIEnergyShop() => Open(uIEnergyShopManager, MenuLayer.UpperPopups);

    public void ShowUIChapters() => Open(uIChaptersManager, MenuLayer.Popups);

    public void ShowUISelectChapters() => Open(uiSelectChapterController, MenuLayer.Popups);

    /// <summary>
    /// CheckDataGiftChapter calls this too, after it has held the entry queue.
    /// </summary>
    public void ShowUIChapterQuest(int chapter) =>
        Open(uIChapterQuest, MenuLayer.Popups, popup => popup.SetView(chapter));
}
