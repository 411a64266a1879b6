namespace Threefold.Dev;

/// <summary>
/// Pulls on the gacha tab's hero page with the hero keys, ten at once while there are ten; the gems go only into a
/// whole ten-pull, which promises more than ten single ones.
/// </summary>
internal sealed class PullHeroes : IGrowthStep
{
    private const int MostPulls = 20;

    public void Take(MenuHand hand)
    {
        hand.Tap("TabGacha").Settle().Tap("UIPopupGacha/GachaTabHeroes").Settle();
        for (int pull = 0; pull < MostPulls && PullOne(hand); pull++)
            hand.SeeRevealThrough();
    }

    private static bool PullOne(MenuHand hand)
    {
        const int Ten = ChestPulls.MultiOpen;
        int keys = ChestPurchase.Keys(ChestPurchase.HeroKeyId);
        if (keys >= Ten)
            return hand.TryTap("Heroes/KeyMultiple");
        if (keys >= 1)
            return hand.TryTap("Heroes/KeyOnce");
        return MenuHand.Held(ItemInfo.gem) >= Ten * ChestPurchase.HeroPullGems && hand.TryTap("Heroes/GemMultiple");
    }
}
