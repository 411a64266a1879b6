/*
 * Opens the mail as an ordinary popup, over the tab pages.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIMail() => Open(uIMailManager, MenuLayer.Popups);
}
