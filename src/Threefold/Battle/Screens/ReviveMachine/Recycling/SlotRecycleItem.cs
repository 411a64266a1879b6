/*
 * Keeps an offer together with the popup it belongs to and shows its cost; each InitData call
 * replaces both and makes the buy button active again.
 */
namespace Threefold;

/// <summary>Shows one offer of the recycle shop.</summary>
public sealed class SlotRecycleItem(Label cost, Button btnBuy) : Component
{
    public PopupReviveMachine? recycleShop { get; private set; }
    public ShopRecycleItemInfo? shopRecycleItemInfo { get; private set; }

    public void InitData(PopupReviveMachine recycleShop, ShopRecycleItemInfo shopRecycleItemInfo)
    {
        btnBuy.Active = true;
        (this.recycleShop, this.shopRecycleItemInfo) = (recycleShop, shopRecycleItemInfo);
        cost.Text = $"{shopRecycleItemInfo.cost}";
    }
}
