using Orvanta;

namespace Threefold;

/// <summary>The seconds spent in the game, and which of the rewards for them have been claimed.</summary>
public sealed class OnlineRewardDatas : BaseData<OnlineRewardDatas>
{
    private const long SecondsPerMinute = 60;

    public long onlineTimeInSecond;

    /// <summary>Indexed by the reward's id.</summary>
    public bool[] receivedRewards = [];
    public bool availableReward;

    /// <summary>Brings a new or older record up to the sheet.</summary>
    public void InitData()
    {
        if (receivedRewards is not { Length: > 0 })
        {
            onlineTimeInSecond = 0;
            availableReward = false;
        }
        receivedRewards = receivedRewards.GrownTo(OnlineRewardSheet.Count);
    }

    public bool ReceiveAllReward() => NextReward() == null;

    /// <summary>The minutes that the first unclaimed reward asks for, or 0 when all are claimed.</summary>
    public int GetNextPeriod() => NextReward()?.period ?? 0;

    // Periods rise with the id, so the first unclaimed reward is the first to fall due.
    public bool HasOnlineReward(long onlineTime) => NextReward()?.period * SecondsPerMinute <= onlineTime;

    private OnlineRewardSheet? NextReward() =>
        OnlineRewardSheet.GetDictionary().GetValueOrDefault(Array.IndexOf(receivedRewards, false));
}
