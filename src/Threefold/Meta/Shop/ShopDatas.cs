using Orvanta;

namespace Threefold;

/// <summary>The shop's record: today's offers and free claims, and the pull counters that outlast the day.</summary>
public sealed class ShopDatas : BaseData<ShopDatas>
{
    public const int MaxResetDailyShop = 3;
    public const int MaxCountEpicChest = 10;
    public const int MaxCountExclusiveGacha = 10;
    public const int MaxCountExclusiveSet = 50;
    public const int MaxCountRateUpEpic = 10;
    public const int MaxCountRateUpSurvivor = 50;
    public const int MaxCountLegendRateUpSuvivor = 200;

    public const int ChestCount = 2;
    public const int GemPackCount = 6;
    public const int DailySlotCount = 4;
    public const int BlueprintSlotCount = 2;

    /// <summary>The daily shop sells Common, Uncommon and Rare pieces.</summary>
    public const int DailyRarityCount = 3;

    /// <summary>Free opens used today, for each chest.</summary>
    public int[] numberWatchAdsChest = new int[ChestCount];
    public int numberWatchAdsEpicChest;

    /// <summary>How many of a new player's first epic pulls have been made Uncommon.</summary>
    public long numberEpicChest;
    public int countEpicChest;
    public int countNormalChest;

    /// <summary>Re-rolls of the daily shop today, the free one included.</summary>
    public int numberWatchAdsResetDailyShop;

    /// <summary>True once today's free re-roll has been used.</summary>
    public bool hasFreeResetDailyShop;

    /// <summary>The first-time hero guarantees given: 0 none, 1 the Epic one, 2 the Legendary one too.</summary>
    public int rateUpFirstTime;

    /// <summary>Free gem claims today.</summary>
    public int numberWatchAdsDailyShop;
    public DailySlotData[] dailySlotDatas = [];
    public int numberWatchAdsGoldPack;

    /// <summary>For each gem pack, whether a purchase today still earns the first-time bonus.</summary>
    public bool[] isFirstTimePackGem = [];
    public int countExclusiveGacha;
    public int countExclusiveSet;
    public int countRateUpEpic;
    public int countRateUpSurvivor;
    public int countLegendaryRateUpSurvivor;

    public int CountNormalChest
    {
        get => countNormalChest;
        set => countNormalChest = value;
    }

    public int CountEpicChest
    {
        get => countEpicChest;
        set => countEpicChest = Wrap(value, MaxCountEpicChest);
    }

    public int CountRateUpEpic
    {
        get => countRateUpEpic;
        set => countRateUpEpic = Wrap(value, MaxCountRateUpEpic);
    }

    public int CountRateUpSurvivor
    {
        get => countRateUpSurvivor;
        set => countRateUpSurvivor = Wrap(value, MaxCountRateUpSurvivor);
    }

    public int CountLegendaryRateUpSurvivor
    {
        get => countLegendaryRateUpSurvivor;
        set => countLegendaryRateUpSurvivor = Wrap(value, MaxCountLegendRateUpSuvivor);
    }

    public int CountExclusiveSetPullGacha
    {
        get => countExclusiveSet;
        set => countExclusiveSet = Wrap(value, MaxCountExclusiveSet);
    }

    /// <summary>Unlike the other counters, setting this one saves the record.</summary>
    public int CountExclusiveGacha
    {
        get => countExclusiveGacha;
        set
        {
            countExclusiveGacha = Wrap(value, MaxCountExclusiveGacha);
            Save();
        }
    }

    /// <summary>Whether today's free gold or free gems are still waiting.</summary>
    public bool HasFreePack() => numberWatchAdsGoldPack == 0 || numberWatchAdsDailyShop == 0;

    public void NewDay()
    {
        numberWatchAdsDailyShop = 0;
        RollDailySlots();
        numberWatchAdsChest = new int[ChestCount];
        isFirstTimePackGem = [.. Enumerable.Repeat(true, GemPackCount)];
        hasFreeResetDailyShop = false;
        numberWatchAdsResetDailyShop = 0;
        numberWatchAdsGoldPack = 0;
        Save();
    }

    /// <summary>Replaces all four offers, bought or not. The caller saves.</summary>
    public void ResetDailyShop()
    {
        RollDailySlots();
        numberWatchAdsResetDailyShop++;
    }

    private static int Wrap(int count, int cycle) => count < cycle ? count : 0;

    private void RollDailySlots() => dailySlotDatas = [.. Enumerable.Range(0, DailySlotCount).Select(RollSlot)];

    private static DailySlotData RollSlot(int index)
    {
        // Row 0 is the free gem pack.
        var row = shopDailyDatasSheet.Get(index + 1);
        var slot = new DailySlotData { quantity = Rng.Range(row.minQuantity, row.maxQuantity + 1) };
        if (index < BlueprintSlotCount)
        {
            slot.itemType = ItemTypeV2.Blueprint;
            slot.equipmentType = GameUtils.RandomEnumValue<EquipmentType>();
            slot.rarityItem = RarityItem.Uncommon;
        }
        else
        {
            slot.itemType = ItemTypeV2.Equipment;
            slot.equipmentData = EquipmentDatas.RandomEquipment(0);
            slot.equipmentData.rarity = (RarityItem)Rng.Range(0, DailyRarityCount);
        }
        return slot;
    }
}
