namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>The shop tab's badge: hidden on the shop page, else shown while today's free gold or gems wait.</summary>
    public void CheckNotiShop(int currentTab) =>
        notiShop.Active = currentTab != MenuTab.Shop && ShopDatas.Load().HasFreePack();
}
