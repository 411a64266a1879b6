namespace Threefold.Dev;

/// <summary>Takes the shop's free gems, for their advert, and its free gold, once a day.</summary>
internal sealed class TakeFreeShop : IGrowthStep
{
    private const float MostAdvertSeconds = 30;

    public void Take(MenuHand hand)
    {
        var game = hand.Game;
        hand.Tap("TabShop").Settle();
        if (hand.TryTap("FreeGems/Free"))
            game.RunUntil(() => UIRewardsManager.Current.popup.Active, MostAdvertSeconds);
        hand.Dismiss();

        hand.Tap("TabShop").Settle();
        UIShopManager.Current.SnaptoShop(UIShopManager.GoldSection);
        hand.Settle();
        hand.TryTap("GoldPack0/Free");
    }
}
