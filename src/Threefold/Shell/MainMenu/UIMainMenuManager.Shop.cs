namespace Threefold;

// The shop tab and the daily shop's re-roll.
public sealed partial class UIMainMenuManager
{
    public void ShowUIShop() => Open(uIShopManager, MenuLayer.TabPages);

    public void ShowResetDailyShopComfirmPopup(Action onComfirm) =>
        Open(resetDailyShopComfirmPopup, MenuLayer.Popups, popup => popup.SetView(onComfirm));
}
