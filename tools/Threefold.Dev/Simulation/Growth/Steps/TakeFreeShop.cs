namespace Threefold.Dev;

/// <summary>Takes the shop's free gems, for their advert, and its free gold, once a day.</summary>
internal sealed class TakeFreeShop : IGrowthStep
{
    public void Take(MenuHand hand)
    {
        hand.Tap("TabShop").Settle();
        if (hand.TryTap("FreeGems/Free") && hand.TakeRewards())
            hand.Taken.freeGems++;
        hand.Dismiss();

        hand.Tap("TabShop").Settle();
        UIShopManager.Current.SnaptoShop(UIShopManager.GoldSection);
        hand.Settle();
        if (hand.TryTap("GoldPack0/Free") && hand.TakeRewards())
            hand.Taken.freeGold++;
    }
}
