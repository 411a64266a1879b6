namespace Threefold;

/// <summary>
/// The supply chest's rules: three slots, each a kind of supply that adverts pay out a few times a day, and the
/// milestone chests that the points of those adverts open.
/// </summary>
public static class SupplyChest
{
    public const string MilestonesPath = "assets/shop/supply_milestones.json";

    /// <summary>What each slot gives, by slot index; its amounts are the sheet row of that index.</summary>
    public static readonly ItemInfo[] Slots = [ItemInfo.gem, ItemInfo.gold, ItemInfo.blueprintRandom];

    private static readonly PerRun<SupplyMilestones> milestones = new(() =>
        Content.ReadJson<SupplyMilestones>(MilestonesPath)
    );

    public static IReadOnlyList<SupplyMilestone> Milestones => milestones.Value.milestones;

    /// <summary>The supplies of the slot's kind that may still be called today.</summary>
    public static int Left(SupplyChestData record, int slot) =>
        SupplyChestData.maximumCallPerType
        - Slots[slot].type switch
        {
            ItemTypeV2.Gem => record.dailyGemBox,
            ItemTypeV2.Gold => record.dailyGoldBox,
            _ => record.dailyBlueprintBox,
        };

    /// <summary>
    /// For an advert watched to its end: a point for the bar, a call of the slot's kind counted, and the supply drawn
    /// from the slot's range. Both are saved before the supply is handed over for granting.
    /// </summary>
    public static ResourcesItemV2 Call(int slot)
    {
        SupplyChestData.Edit(record => record.supplyCallPoint++);
        var kind = Slots[slot];
        if (kind.type == ItemTypeV2.BlueprintRandom)
            kind = new ItemInfo(ItemTypeV2.Blueprint, Rng.Range(0, Enum.GetValues<EquipmentType>().Length));
        SupplyChestData.Edit(record =>
        {
            switch (kind.type)
            {
                case ItemTypeV2.Gem:
                    record.dailyGemBox++;
                    break;
                case ItemTypeV2.Gold:
                    record.dailyGoldBox++;
                    break;
                default:
                    record.dailyBlueprintBox++;
                    break;
            }
        });
        var row = SupplyChestRewardsSheet.Get(slot);
        return new ResourcesItemV2(kind, Rng.Range(row.minQuantity, row.maxQuantity + 1) * row.multiply);
    }

    /// <summary>Whether the chest is reached at that fill of the bar, from 0 to 1.</summary>
    public static bool IsReached(int chest, float fill) =>
        fill * SupplyChestData.maximumSupplyChestPoint >= Milestones[chest].mileStone;

    public static bool IsClaimed(SupplyChestData record, int chest) => record.collectedRewards[chest] != 0;

    /// <summary>
    /// Grants a reached chest that is not yet claimed and marks it; the claim that completes a full bar with every
    /// chest taken starts the cycle again from 0 points.
    /// </summary>
    /// <returns>Whether the cycle started again.</returns>
    public static bool Claim(int chest, Payment payment)
    {
        var record = SupplyChestData.Load();
        float fill = (float)record.supplyCallPoint / SupplyChestData.maximumSupplyChestPoint;
        payment.Check(IsReached(chest, fill) && !IsClaimed(record, chest));
        payment.Grant(
            ResourceChangeSource.SupplyChest,
            ResourceUtils.GetExtractResources(Milestones[chest].rewards, true)
        );
        if (!payment)
            return false;
        record.collectedRewards[chest] = 1;
        bool restarts = record.IsFullPoint();
        if (restarts)
            record.ResetChestData();
        record.Save();
        return restarts;
    }
}

/// <summary>One milestone chest: the points it needs, of the bar's 100, and what it gives.</summary>
public sealed class SupplyMilestone
{
    public float mileStone;
    public ResourcesItemV2[] rewards = [];
}

public sealed class SupplyMilestones
{
    public SupplyMilestone[] milestones = [];
}
