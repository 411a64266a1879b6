namespace Threefold;

/// <summary>The state of one online reward.</summary>
public enum RewardItemStatus
{
    Claimed,
    Claimable,
    Unavaiable,
}

/// <summary>The rules of the online rewards: when a reward may be claimed, and the claim itself.</summary>
public static class OnlineRewards
{
    public const int SecondsPerMinute = 60;

    /// <summary>The equipment chest that a random piece of equipment is rolled from.</summary>
    private const int EquipmentChest = 3;

    public static OnlineRewardSheet Row(int id) => OnlineRewardSheet.Get(id);

    public static ResourcesItemV2 Reward(int id) => new(Row(id).reward);

    /// <param name="onlineTime">The seconds that the clock has counted.</param>
    public static RewardItemStatus Status(OnlineRewardDatas record, int id, long onlineTime) =>
        id < record.receivedRewards.Length && record.receivedRewards[id] ? RewardItemStatus.Claimed
        : onlineTime < (long)Row(id).period * SecondsPerMinute ? RewardItemStatus.Unavaiable
        : RewardItemStatus.Claimable;

    /// <summary>The first reward not yet claimed, or the first of all when every one is.</summary>
    public static int FirstUnclaimed(OnlineRewardDatas record) =>
        Math.Max(0, Array.IndexOf(record.receivedRewards, false));

    /// <summary>
    /// Grants the reward <paramref name="multiple"/> times over and marks it claimed in the live record, once: a reward
    /// that is claimed already or not yet due stops the payment. The clock counts on towards the next one.
    /// </summary>
    public static Payment Claim(Payment payment, int id, int multiple)
    {
        var record = OnlineRewardDatas.Load();
        var clock = DateTimeClientManager.instance;
        payment.Check(Status(record, id, clock.onlineTime) == RewardItemStatus.Claimable);
        var reward = Reward(id);
        var granted = ResourceUtils.GetExtractResources(
            [new ResourcesItemV2(reward.resourcesType, reward.amount * multiple)],
            isOneTypeRandomBlueprint: false,
            EquipmentChest
        );
        payment
            .Do(() => record.receivedRewards[id] = true)
            .Save(record)
            .Grant(ResourceChangeSource.OnlineReward, granted)
            .ShowRewards()
            .Do(() =>
            {
                clock.StartOnlineTime();
                clock.SaveOnlineTime();
            })
            .Upload();
        return payment;
    }
}
