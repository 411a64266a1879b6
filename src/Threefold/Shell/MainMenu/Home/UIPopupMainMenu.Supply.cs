namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>The supply chest's badge: some kind of supply can still be called today.</summary>
    public void CheckNotiSupplyChest() => notiSupplyChest.Active = SupplyChestData.Load().IsCanCallSupplyChest();
}
