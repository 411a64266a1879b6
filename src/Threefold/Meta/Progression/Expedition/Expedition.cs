namespace Threefold;

/// <summary>
/// The expedition's rules: how long it has been out, what that time is worth, and what a quick claim pays. Time counts
/// from the record's start stamp, in whole seconds of the wall clock.
/// </summary>
public static class Expedition
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>The least time that can be claimed.</summary>
    public const long ClaimSeconds = ExpeditionManager.CLAIM_MINTIME * SecondsPerMinute;

    /// <summary>The claim button looks ready a minute after the claim is allowed.</summary>
    public const long ClaimLookSeconds = ClaimSeconds + SecondsPerMinute;

    /// <summary>The most time that accrues: 15 hours.</summary>
    public const long FullSeconds = ExpeditionManager.CLAIM_MAXTIME * SecondsPerMinute;

    /// <summary>From these elapsed seconds on, the home button shows stages 1, 2 and 3 of the expedition.</summary>
    private static readonly long[] StageSeconds = [30 * SecondsPerMinute, 5 * SecondsPerHour, 10 * SecondsPerHour];

    public static int StageCount => StageSeconds.Length + 1;

    /// <summary>
    /// The seconds accrued, at most <see cref="FullSeconds"/>. A clock that was set back below the start restarts the
    /// expedition from now, and the record is saved.
    /// </summary>
    public static long IdleSeconds(ExpeditionDatas record, long now)
    {
        if (now < record.startTime)
        {
            record.startTime = now;
            record.Save();
        }
        return Math.Min(now - record.startTime, FullSeconds);
    }

    /// <summary>What that time is worth: gold and experience by the minute, blueprints and gear by the whole hour.</summary>
    public static ExpeditionLoot Accrued(long idleSeconds)
    {
        long minutes = idleSeconds / SecondsPerMinute;
        long hours = idleSeconds / SecondsPerHour;
        return new ExpeditionLoot(
            (int)(ExpeditionManager.GetGoldBonusPerHour() * minutes / SecondsPerMinute),
            (int)(ExpeditionManager.GetExpBonusPerHour() * minutes / SecondsPerMinute),
            (int)MathF.Floor(ExpeditionManager.GetBlueprintBonusPerHour() * hours),
            (int)MathF.Floor(ExpeditionManager.GetEquipmentBonusPerHour() * hours)
        );
    }

    /// <summary>A quick claim: the rates of <see cref="ExpeditionManager.TIME_CLAIMBYITEM"/> hours, at once.</summary>
    public static ExpeditionLoot QuickClaim()
    {
        const int Hours = ExpeditionManager.TIME_CLAIMBYITEM;
        return new ExpeditionLoot(
            Hours * ExpeditionManager.GetGoldBonusPerHour(),
            Hours * ExpeditionManager.GetExpBonusPerHour(),
            (int)MathF.Floor(Hours * ExpeditionManager.GetBlueprintBonusPerHour()),
            (int)MathF.Floor(Hours * ExpeditionManager.GetEquipmentBonusPerHour())
        );
    }

    /// <summary>The picture of the home button for that much time out, uncapped.</summary>
    public static int Stage(long elapsed) => StageSeconds.Count(from => elapsed >= from);

    /// <summary>Energy quick claims left today.</summary>
    public static int EnergyClaimsLeft(ExpeditionDatas record) =>
        Math.Max(0, ExpeditionManager.totalClaimByEnergy - record.numberClaimByEnergy);

    /// <summary>Advert quick claims left today.</summary>
    public static int AdvertClaimsLeft(ExpeditionDatas record) =>
        Math.Max(0, ExpeditionManager.TOTAL_CLAIM_BY_AD - record.numberClaimByAds);
}
