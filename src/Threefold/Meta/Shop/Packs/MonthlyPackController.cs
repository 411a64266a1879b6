namespace Threefold;

/// <summary>The terms of the two monthly packs.</summary>
public static class MonthlyPackController
{
    public const int DAY_LIMIT = 30;

    // Gems, on purchase and on each day.
    public const int SMALL_PACK_PURCHASE_VALUE = 600;
    public const int BIG_PACK_PURCHASE_VALUE = 1200;
    public const int SMALL_PACK_DAILY_VALUE = 100;
    public const int BIG_PACK_DAILY_VAlUE = 200;

    public const int EXTRA_ENERGY_SMALL_PACK = 20;
    public const int EXTRA_ENERGY_BIG_PACK = 30;

    // Percent more income from the expedition.
    public const int EXTRA_SMALL_EXPEDITION_REWARD_VALUE = 5;
    public const int EXTRA_BIG_EXPEDITION_REWARD_VALUE = 10;

    /// <summary>More quick claims a day, for each running pack.</summary>
    public const int EXTRA_QUICK_EXPEDITION = 5;
}
