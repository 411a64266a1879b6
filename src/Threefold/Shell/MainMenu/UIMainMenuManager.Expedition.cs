namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIExpedition() => Open(UIExpeditionManager.Recipe, MenuLayer.UpperPopups);
}
