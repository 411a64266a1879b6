namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIEnergyShop() => Open(UIEnergyShopManager.Recipe, MenuLayer.UpperPopups);

    public void ShowUIChapters() => Open(UIChaptersManager.Recipe, MenuLayer.Popups);

    public void ShowUISelectChapters() => Open(UISelectChapterController.Recipe, MenuLayer.Popups);

    public void ShowUIChapterQuest(int chapter) =>
        Open(UIChapterQuest.Recipe, MenuLayer.Popups, popup => popup.SetView(chapter));
}
