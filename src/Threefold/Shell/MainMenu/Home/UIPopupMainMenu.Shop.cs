namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>
    /// The shop tab's badge: hidden on the shop page, else shown while today's free gold or gems wait. It reads the
    /// tab bar's current tab, whatever it is told.
    /// </summary>
    public void CheckNotiShop(int currentTab) =>
        notiShop.Active = tabs.currentTab != MenuTab.Shop && ShopDatas.Load().HasFreePack();
}
