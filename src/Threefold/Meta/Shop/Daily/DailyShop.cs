namespace Threefold;

/// <summary>What the daily shop's rows sell and charge. Row 0 is the free gems; rows 1 and 2 sell blueprints, 3 and 4 gear.</summary>
public static class DailyShop
{
    public const int FreeGemRow = 0;
    public const int TypeGem = 1;
    public const int TypeBlueprint = 5;
    public const int TypeEquipment = 12;

    /// <summary>The sheet row that slot <paramref name="slot"/> shows.</summary>
    public static int Row(int slot) => slot + 1;

    public static bool SellsBlueprints(int row) => row is 1 or 2;

    public static bool SellsEquipment(int row) => row is 3 or 4;

    /// <summary>Blueprints are paid in gold by the piece, gear in gems by its rarity.</summary>
    public static ItemInfo Currency(int row) => SellsBlueprints(row) ? ItemInfo.gold : ItemInfo.gem;

    public static int Price(int row, DailySlotData slot)
    {
        var prices = shopDailyDatasSheet.Get(row).price;
        if (SellsBlueprints(row))
            return prices[0] * slot.quantity;
        if (SellsEquipment(row) && slot.equipmentData is { } piece)
            return prices[Math.Clamp((int)piece.rarity, 0, prices.Length - 1)];
        return 0;
    }

    /// <summary>What the slot sells, or null for a row that sells nothing.</summary>
    public static ResourcesItemV2? Item(int row, DailySlotData slot)
    {
        if (SellsBlueprints(row))
            return new ResourcesItemV2(ItemInfo.GetBlueprintInfo(slot.equipmentType), slot.quantity);
        if (SellsEquipment(row) && slot.equipmentData is { } piece)
            return new ResourcesItemV2(ItemInfo.GetEquipmentInfo(piece.equipmentType), slot.quantity)
            {
                eqmData = piece.Clone(),
            };
        return null;
    }

    /// <summary>The row's name by what it rewards; null leaves the name as it is.</summary>
    public static string? NameTerm(int typeReward) =>
        typeReward switch
        {
            TypeEquipment => "Language/equipment",
            TypeBlueprint => "Language/blueprint",
            TypeGem => "Language/gem",
            _ => null,
        };

    /// <summary>The free gems of the day.</summary>
    public static int FreeGems => shopDailyDatasSheet.Get(FreeGemRow).minQuantity;
}
