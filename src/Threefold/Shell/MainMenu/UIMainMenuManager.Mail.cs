namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIMail() => Open(PopupMail.Recipe, MenuLayer.Popups);
}
