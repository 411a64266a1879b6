/*
 * Opens the expedition on the upper layer, which ordinary popups are drawn over.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIExpedition() => Open(uIExpeditionManager, MenuLayer.UpperPopups);
}
