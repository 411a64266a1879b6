namespace Threefold;

/// <summary>
/// The rules of the daily login: what each day cell and month chest holds, what may be claimed, and the claims. Each
/// claim reloads the record and acts only on what the live record allows, so a screen left open over midnight or a
/// second tap pays nothing twice.
/// </summary>
public static class LoginRewards
{
    /// <summary>The days counted on the month track at which each chest opens; the last one fills the bar.</summary>
    public static readonly int[] MonthMarks = [2, 4, 7, 14, 21, DailyLoginDatas.MAX_DAY_REQUIRED];

    /// <summary>The equipment chest that random equipment is rolled from.</summary>
    private const int EquipmentChest = 0;

    /// <summary>The day of the first cycle whose random equipment becomes an Epic weapon of the rolled set.</summary>
    private const int EpicWeaponDay = 2;

    public static int ChestCount => MonthMarks.Length;

    /// <summary>The day's rewards from the current cycle's sheet, gold in hours of expedition, random kinds kept.</summary>
    public static ResourcesItemV2[] GetRewardDaily(DailyLoginDatas record, int day) =>
        Rewards(record.IsFirstWeek ? FirstLoginRewardsSheet.Rows : DailyLoginRewardsSheet.Rows, day);

    /// <summary>Each month chest's rewards, by chest.</summary>
    public static ResourcesItemV2[][] GetRewardMonthly() =>
        [.. Enumerable.Range(0, ChestCount).Select(chest => Rewards(MonthlyLoginRewarSheet.Rows, chest))];

    public static bool IsChestReached(DailyLoginDatas record, int chest) =>
        record.dayClaimMonthCount >= MonthMarks[chest];

    public static bool IsChestClaimed(DailyLoginDatas record, int chest) =>
        chest < record.collectedRewards.Length && record.collectedRewards[chest] != 0;

    public static bool IsChestWaiting(DailyLoginDatas record, int chest) =>
        IsChestReached(record, chest) && !IsChestClaimed(record, chest);

    /// <summary>Today's cell or a reached month chest is still to be claimed.</summary>
    public static bool HasRewardAvailable(DailyLoginDatas record) =>
        !record.isClaimNewDay || Enumerable.Range(0, ChestCount).Any(chest => IsChestWaiting(record, chest));

    /// <summary>Whether the cell is today's and not yet claimed.</summary>
    public static bool IsClaimable(DailyLoginDatas record, int day) =>
        day == record.dayClaimWeekCount && !record.isClaimNewDay;

    /// <summary>Claims today's cell, which must be <paramref name="idDay"/>.</summary>
    public static Payment ClaimDay(Payment payment, int idDay)
    {
        var record = DailyLoginDatas.Load();
        if (!payment.Check(IsClaimable(record, idDay)))
            return payment;
        var items = ResolveDay(record, idDay);
        return payment
            .Do(record.MarkTodayClaimed)
            .Save(record)
            .Grant(ResourceChangeSource.RewardDailyLogin, items)
            .ShowRewards()
            .Do(RefreshBadge);
    }

    /// <summary>Claims every reached chest that is not yet claimed, their rewards merged.</summary>
    public static Payment ClaimChests(Payment payment)
    {
        var record = DailyLoginDatas.Load();
        var items = TakeChests(record);
        if (!payment.Check(items.Count > 0))
            return payment;
        return payment
            .Save(record)
            .Grant(ResourceChangeSource.RewardDailyLogin, ResourceUtils.GetCombineResources(items))
            .ShowRewards()
            .Do(RefreshBadge);
    }

    /// <summary>Claims the reached chests and today's cell together; the payment stops when nothing was waiting.</summary>
    public static Payment ClaimAll(Payment payment)
    {
        var record = DailyLoginDatas.Load();
        var items = TakeChests(record);
        if (!record.isClaimNewDay)
        {
            items.AddRange(ResolveDay(record, record.dayClaimWeekCount));
            record.MarkTodayClaimed();
        }
        if (!payment.Check(items.Count > 0))
            return payment;
        return payment.Save(record).Grant(ResourceChangeSource.RewardDailyLogin, items).ShowRewards().Do(RefreshBadge);
    }

    /// <summary>
    /// Claims one month chest that places itself on the track with its own day count and rewards: only when the live
    /// record has counted enough days and the chest is not yet claimed. The rewards are listed in the rewards popup.
    /// </summary>
    public static Payment ClaimChest(Payment payment, int chest, float required, IEnumerable<ResourcesItemV2> rewards)
    {
        var record = DailyLoginDatas.Load();
        bool waiting =
            chest < record.collectedRewards.Length
            && record.dayClaimMonthCount >= required
            && !IsChestClaimed(record, chest);
        if (!payment.Check(waiting))
            return payment;
        return payment
            .Do(() => record.collectedRewards[chest] = 1)
            .Save(record)
            .Grant(ResourceChangeSource.RewardDailyLogin, ResourceUtils.GetExtractResources(rewards, true))
            .Do(RefreshBadge);
    }

    /// <summary>The days counted on the month track at a position of its bar, from 0 to 1.</summary>
    public static float DaysAt(float progress) =>
        progress <= 0.5f
            ? progress * 2 * DailyLoginDatas.CycleDays
            : DailyLoginDatas.CycleDays
                + (progress - 0.5f) * 2 * (DailyLoginDatas.MAX_DAY_REQUIRED - DailyLoginDatas.CycleDays);

    private static void RefreshBadge() => UIPopupMainMenu.instance?.CheckNoticeDailyLogin();

    /// <summary>Rolls the day's random kinds; the first cycle's third day makes its equipment an Epic weapon.</summary>
    private static List<ResourcesItemV2> ResolveDay(DailyLoginDatas record, int day)
    {
        var items = ResourceUtils.GetExtractResources(GetRewardDaily(record, day), true, EquipmentChest);
        if (!record.IsFirstWeek || day != EpicWeaponDay)
            return items;
        return
        [
            .. items.Select(item =>
                item.eqmData is { } piece
                    ? new ResourcesItemV2(
                        ResourceUtils.GetApplyStatEqmData(piece, (int)EquipmentType.Weapon, (int)RarityItem.Epic)
                    )
                    : item
            ),
        ];
    }

    /// <summary>Marks every reached, unclaimed chest in the record and answers their rolled rewards.</summary>
    private static List<ResourcesItemV2> TakeChests(DailyLoginDatas record)
    {
        if (record.collectedRewards.Length < ChestCount)
            Array.Resize(ref record.collectedRewards, ChestCount);
        var monthly = GetRewardMonthly();
        List<ResourcesItemV2> items = [];
        foreach (int chest in Enumerable.Range(0, ChestCount).Where(chest => IsChestWaiting(record, chest)))
        {
            record.collectedRewards[chest] = 1;
            items.AddRange(ResourceUtils.GetExtractResources(monthly[chest], true, EquipmentChest));
        }
        return items;
    }

    private static ResourcesItemV2[] Rewards(IEnumerable<DailyRewards> rows, int mark) =>
        [
            .. rows.Where(row => row.mark == mark)
                .OrderBy(row => row.rewardID)
                .Select(row => new ResourcesItemV2(row.rewards))
                .Select(item =>
                {
                    if (item.resourcesType.type == ItemTypeV2.Gold)
                        item.amount *= ExpeditionManager.GetGoldBonusPerHour();
                    return item;
                }),
        ];
}
