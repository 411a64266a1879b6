using static Threefold.MonthlyPackController;

namespace Threefold;

/// <summary>The expedition's hourly rates. Login and quest rewards count their gold in hours of them too.</summary>
public sealed partial class ExpeditionManager
{
    public const int ENERGY_PRICE = 30;

    // Minutes of expedition: the least that can be claimed, and the most that accrues.
    public const int CLAIM_MINTIME = 10;
    public const int CLAIM_MAXTIME = 900;

    /// <summary>The hours that one quick claim pays.</summary>
    public const int TIME_CLAIMBYITEM = 2;
    public const int TOTAL_CLAIM_BY_AD = 2;
    public const int TOTAL_CLAIM_BY_ENERGY_DEFAULT = 5;

    private const int Percent = 100;

    /// <summary>The quick claims that energy can pay for today.</summary>
    public static int totalClaimByEnergy =>
        TOTAL_CLAIM_BY_ENERGY_DEFAULT
        + MonthlyPackDatas.Cache.GetFeature(EXTRA_QUICK_EXPEDITION, EXTRA_QUICK_EXPEDITION);

    private static expedition_idlerewardSheet Rates => expedition_idlerewardSheet.Get(ChapterDatas.Cache.unlockChapter);

    public static float GetBonusByMonthlyPack()
    {
        int bonus = MonthlyPackDatas.Cache.GetFeature(
            EXTRA_SMALL_EXPEDITION_REWARD_VALUE,
            EXTRA_BIG_EXPEDITION_REWARD_VALUE
        );
        return (float)(Percent + bonus) / Percent;
    }

    public static int GetGoldBonusPerHour() => (int)(GetBonusByMonthlyPack() * Rates.reward_gold);

    public static int GetExpBonusPerHour() => (int)(GetBonusByMonthlyPack() * Rates.reward_xp);

    public static float GetBlueprintBonusPerHour() => GetBonusByMonthlyPack() * Rates.reward_blueprint;

    public static float GetEquipmentBonusPerHour() => GetBonusByMonthlyPack() * Rates.reward_equipment;
}
