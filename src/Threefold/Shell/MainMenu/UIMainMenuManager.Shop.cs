namespace Threefold;

// The shop tab and the daily shop's re-roll.
public sealed partial class UIMainMenuManager
{
    public void ShowUIShop() => Open(UIShopManager.Recipe, MenuLayer.TabPages);

    public void ShowResetDailyShopComfirmPopup(Action onComfirm) =>
        Open(ResetShopComfirmPopup.Recipe, MenuLayer.Popups, popup => popup.SetView(onComfirm));
}
