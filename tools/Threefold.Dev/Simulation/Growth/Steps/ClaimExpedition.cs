namespace Threefold.Dev;

/// <summary>Takes the expedition's free quick claims, for their adverts, then brings it home once it has loot.</summary>
internal sealed class ClaimExpedition : IGrowthStep
{
    private const float MostAdvertSeconds = 30;
    private const float EntranceSeconds = 2;

    public void Take(MenuHand hand)
    {
        var game = hand.Game;
        if (!hand.TryTap("Home/Expedition"))
            return;
        game.Run(EntranceSeconds);
        while (Expedition.AdvertClaimsLeft(ExpeditionDatas.Cache) > 0 && hand.TryTap("UIExpeditionManager/Free"))
        {
            game.RunUntil(() => UIRewardsManager.Current.popup.Active, MostAdvertSeconds);
            hand.Settle().Tap("UIRewardsManager/TapToClose").Settle();
        }
        if (UIExpeditionManager.Current.IdleSeconds >= Expedition.ClaimSeconds)
            hand.TryTap("UIExpeditionManager/Claim");
    }
}
