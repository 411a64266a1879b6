using Orvanta;

namespace Threefold;

/// <summary>The days left of the two monthly packs. Only a day on which the game runs uses one up.</summary>
public sealed class MonthlyPackDatas : BaseData<MonthlyPackDatas>
{
    public int smallMonthlyDayRemaining;
    public int bigMonthlyDayRemaining;

    /// <summary>A day has begun, and the popup with its gems has not been closed since.</summary>
    public bool isShowNewDay;
    public bool isClaimedSmallDaily;
    public bool isClaimedBigDaily;

    public bool IsExistSmallPack => smallMonthlyDayRemaining > 0;
    public bool IsExistBigPack => bigMonthlyDayRemaining > 0;

    public int MaxEnergyByMonthlyPack =>
        GetFeature(MonthlyPackController.EXTRA_ENERGY_SMALL_PACK, MonthlyPackController.EXTRA_ENERGY_BIG_PACK);

    /// <summary>The small pack's value plus the big pack's, each only while that pack runs.</summary>
    public int GetFeature(int value1, int value2, int limit = int.MaxValue) =>
        Math.Clamp((IsExistSmallPack ? value1 : 0) + (IsExistBigPack ? value2 : 0), 0, limit);

    public void NewDay()
    {
        isClaimedSmallDaily = isClaimedBigDaily = false;
        isShowNewDay = true;
        if (IsExistSmallPack && --smallMonthlyDayRemaining == 0)
            PackSmallOver();
        if (IsExistBigPack && --bigMonthlyDayRemaining == 0)
            PackBigOver();
    }

    public void PackSmallOver()
    {
        if (!IAPPlayerDatas.Cache.purchasedSmallMonthlyPack)
            return;
        smallMonthlyDayRemaining = 0;
        EndPack(purchases => purchases.purchasedSmallMonthlyPack = false);
    }

    public void PackBigOver()
    {
        if (!IAPPlayerDatas.Cache.purchasedBigMonthlyPack)
            return;
        bigMonthlyDayRemaining = 0;
        EndPack(purchases => purchases.purchasedBigMonthlyPack = purchases.removeAds = false);
    }

    private static void EndPack(Action<IAPPlayerDatas> clearFlags)
    {
        ResourcesManager.instance?.ChangeMaxEnergy();
        var purchases = IAPPlayerDatas.Load();
        clearFlags(purchases);
        purchases.Save();
    }
}
