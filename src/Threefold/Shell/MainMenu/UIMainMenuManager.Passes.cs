namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIGrowthPass() => Open(UIGrowthPassController.Recipe, MenuLayer.Popups);

    public void ShowUIAdventurePass() => Open(UIAdventurePassController.Recipe, MenuLayer.Popups);

    public void DestroyUIGrowthPass() => DestroyPopup(UIGrowthPassController.Recipe);

    public void DestroyUIAdventurePass() => DestroyPopup(UIAdventurePassController.Recipe);
}
