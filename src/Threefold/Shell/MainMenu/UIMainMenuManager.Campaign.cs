namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIEnergyShop() => ShowPopup(UIEnergyShopManager.Recipe, transPopup[UpperPopups]);

    public void ShowUIChapters() => ShowPopup(UIChaptersManager.Recipe, transPopup[Popups]);

    public void ShowUISelectChapters() => ShowPopup(UISelectChapterController.Recipe, transPopup[Popups]);

    public void ShowUIChapterQuest(int chapter) =>
        ShowPopup(UIChapterQuest.Recipe, transPopup[Popups]).SetView(chapter);
}
