using static Threefold.MonthlyPackController;

namespace Threefold;

/// <summary>What one monthly pack is worth, and what its purchase and its daily gems grant.</summary>
public sealed record MonthlyPack(
    IAPProductID Product,
    string Price,
    int PurchaseGems,
    int DailyGems,
    int ExtraEnergy,
    int ExpeditionBonus,
    ResourceChangeSource Source
)
{
    public static readonly MonthlyPack Small = new(
        IAPProductID.monthlysmallpack,
        "$4.99",
        SMALL_PACK_PURCHASE_VALUE,
        SMALL_PACK_DAILY_VALUE,
        EXTRA_ENERGY_SMALL_PACK,
        EXTRA_SMALL_EXPEDITION_REWARD_VALUE,
        ResourceChangeSource.SmallMonthly
    );

    public static readonly MonthlyPack Big = new(
        IAPProductID.monthlybigpack,
        "$9.99",
        BIG_PACK_PURCHASE_VALUE,
        BIG_PACK_DAILY_VAlUE,
        EXTRA_ENERGY_BIG_PACK,
        EXTRA_BIG_EXPEDITION_REWARD_VALUE,
        ResourceChangeSource.BigMonthly
    );

    public bool IsBig => Product == IAPProductID.monthlybigpack;

    public static MonthlyPack Of(IAPProductID product) => product == IAPProductID.monthlysmallpack ? Small : Big;

    public bool IsOwned(IAPPlayerDatas purchases) =>
        IsBig ? purchases.purchasedBigMonthlyPack : purchases.purchasedSmallMonthlyPack;

    public int DaysLeft(MonthlyPackDatas packs) =>
        IsBig ? packs.bigMonthlyDayRemaining : packs.smallMonthlyDayRemaining;

    /// <summary>
    /// When the pack is obtained: 30 more days, and its gems; a first purchase also takes today's gems and uses
    /// today's day for them. Books into the payment, saves the records and uploads; the rewards are not shown yet.
    /// </summary>
    public static void Obtain(IAPProductID product, Payment payment)
    {
        var pack = Of(product);
        var purchases = IAPPlayerDatas.Load();
        var packs = MonthlyPackDatas.Load();
        bool ownedBefore = pack.IsOwned(purchases);
        pack.AddDays(packs, DAY_LIMIT);
        if (!ownedBefore)
        {
            payment.Grant(pack.Source, Gems(pack.DailyGems));
            pack.AddDays(packs, -1);
            pack.MarkClaimed(packs);
        }
        payment.Grant(pack.Source, Gems(pack.PurchaseGems));
        if (pack.IsBig)
            purchases.purchasedBigMonthlyPack = purchases.removeAds = true;
        else
            purchases.purchasedSmallMonthlyPack = true;
        payment.Save(purchases).Save(ResourceDatas.Cache).Save(packs).Upload();
    }

    /// <summary>Whether an owned pack's gems of today are still to come.</summary>
    public static bool HasDailyToClaim(IAPPlayerDatas purchases, MonthlyPackDatas packs) =>
        (purchases.purchasedSmallMonthlyPack && !packs.isClaimedSmallDaily)
        || (purchases.purchasedBigMonthlyPack && !packs.isClaimedBigDaily);

    /// <summary>Books today's gems of every owned pack that has not had them, and saves the pack record.</summary>
    /// <returns>Whether any gems were booked.</returns>
    public static bool ClaimDaily(bool ownsSmall, bool ownsBig, Payment payment)
    {
        var packs = MonthlyPackDatas.Load();
        bool granted = false;
        foreach (var (pack, owned) in new[] { (Small, ownsSmall), (Big, ownsBig) })
        {
            if (!owned || pack.IsClaimed(packs))
                continue;
            pack.MarkClaimed(packs);
            payment.Grant(pack.Source, Gems(pack.DailyGems));
            granted = true;
        }
        payment.Save(packs);
        return granted;
    }

    private static ResourcesItemV2 Gems(int amount) => new(ItemInfo.gem, amount);

    private bool IsClaimed(MonthlyPackDatas packs) => IsBig ? packs.isClaimedBigDaily : packs.isClaimedSmallDaily;

    private void MarkClaimed(MonthlyPackDatas packs)
    {
        if (IsBig)
            packs.isClaimedBigDaily = true;
        else
            packs.isClaimedSmallDaily = true;
    }

    private void AddDays(MonthlyPackDatas packs, int days)
    {
        if (IsBig)
            packs.bigMonthlyDayRemaining += days;
        else
            packs.smallMonthlyDayRemaining += days;
    }
}
