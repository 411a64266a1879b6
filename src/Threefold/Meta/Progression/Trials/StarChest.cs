namespace Threefold;

/// <summary>
/// The star chest of the trials: a list of star marks, each paying one reward, claimed one mark at a time. Once the
/// last mark is claimed the chest stays full and closed.
/// </summary>
public static class StarChest
{
    public const int maxStar = TrialDatas.MaxStars;

    /// <summary>The marks that can be reached: the rows from 0 on, up to the first beyond every star there is.</summary>
    public static int RewardCount
    {
        get
        {
            int count = 0;
            while (TrialStarRewardsSheet.GetDictionary().TryGetValue(count, out var row) && row.star <= maxStar)
                count++;
            return count;
        }
    }

    public static TrialStarRewardsSheet Row(int id) => TrialStarRewardsSheet.Get(id);

    /// <summary>A mark's reward, granted as it stands.</summary>
    public static ResourcesItemV2 Reward(int id) => new(Row(id).reward);

    public static StarChestProgress Of(TrialDatas record)
    {
        int count = RewardCount;
        int current = record.GetTotalStars();
        int claimed = record.rewardStarClaim;
        if (claimed >= count)
        {
            int last = count > 0 ? Row(count - 1).star : maxStar;
            return new StarChestProgress(current, last, last, IsAvailable: false, IsComplete: true);
        }
        int next = Row(claimed).star;
        int previous = claimed > 0 ? Row(claimed - 1).star : 0;
        return new StarChestProgress(current, next, previous, current >= next, IsComplete: false);
    }

    /// <summary>
    /// Grants the next mark's reward <paramref name="multiple"/> times, as separate entries, and moves on to the mark
    /// after it. Stops when no mark is reached in the live record.
    /// </summary>
    public static Payment Claim(Payment payment, int multiple)
    {
        var record = TrialDatas.Load();
        payment.Check(Of(record).IsAvailable);
        if (!payment)
            return payment;
        var reward = Reward(record.rewardStarClaim);
        return payment
            .Do(() => record.rewardStarClaim++)
            .Save(record)
            .Grant(ResourceChangeSource.TrialStarReward, [.. Enumerable.Repeat(reward, multiple)])
            .ShowRewards()
            .Upload();
    }
}

/// <summary>Where the star chest stands: the stars earned against the next mark, and the one before it.</summary>
public readonly record struct StarChestProgress(
    int CurrentStar,
    int NextStarMark,
    int PrevStarMark,
    bool IsAvailable,
    bool IsComplete
)
{
    public string Text => $"{CurrentStar}/{NextStarMark}";

    public float Fill =>
        IsAvailable || IsComplete || NextStarMark <= PrevStarMark
            ? 1
            : Math.Clamp((float)(CurrentStar - PrevStarMark) / (NextStarMark - PrevStarMark), 0, 1);
}
