/*
 * Opens the fuse screen as an ordinary popup, over the tab pages.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIFuse() => Open(uIFuseManager, MenuLayer.Popups);
}
