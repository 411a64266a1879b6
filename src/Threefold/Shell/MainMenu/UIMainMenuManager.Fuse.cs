namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIFuse() => Open(UIFuseManager.Recipe, MenuLayer.Popups);
}
