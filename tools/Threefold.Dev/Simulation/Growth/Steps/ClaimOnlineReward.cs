/*
 * Claims the first unclaimed online cell once its reward is due, stopping at the first tap that
 * finds no button.
 */
namespace Threefold.Dev;

/// <summary>Claims the online reward that has come due, doubled for its advert.</summary>
internal sealed class ClaimOnlineReward : IGrowthStep
{
    private const float MostAdvertSeconds = 30;

    public void Take(MenuHand hand)
    {
        var record = OnlineRewardDatas.Load();
        if (!record.HasOnlineReward(DateTimeClientManager.instance.onlineTime) || !hand.TryTap("Home/Online"))
            return;
        hand.Settle();
        if (!hand.TryTap($"UIPopupOnlineReward/Cell {OnlineRewards.FirstUnclaimed(record)}/Claim"))
            return;
        // Waits until the rewards popup shows or the time runs out; the popup stays open for
        // Grower's Dismiss to close.
        if (hand.TryTap("ComfirmMultipleOnlineReward/GetDouble"))
            hand.Game.RunUntil(() => UIRewardsManager.Current.popup.Active, MostAdvertSeconds);
    }
}
