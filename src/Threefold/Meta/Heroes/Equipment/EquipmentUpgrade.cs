namespace Threefold;

/// <summary>What upgrading a piece costs and what recycling it gives back, from the cost sheet and the wallet.</summary>
public static class EquipmentUpgrade
{
    /// <summary>The gold and the slot's blueprints that take a piece from this level to the next.</summary>
    public static (int gold, int blueprint) Cost(int level)
    {
        var row = equipment_costSheet.Get(level);
        return (row.costGold, row.costBlueprint);
    }

    public static ResourcesItemV2[] CostItems(int gold, int blueprint, EquipmentType slot) =>
        [new(ItemInfo.gold, gold), new(ItemInfo.GetBlueprintInfo(slot), blueprint)];

    public static bool Covers(int gold, int blueprint, EquipmentType slot) =>
        ResourcesManager.CheckResource(ItemInfo.gold, gold)
        && ResourcesManager.CheckResource(ItemInfo.GetBlueprintInfo(slot), blueprint);

    /// <summary>Whether the wallet pays for the level after this one.</summary>
    public static bool CanPay(int level, EquipmentType slot)
    {
        var (gold, blueprint) = Cost(level);
        return Covers(gold, blueprint, slot);
    }

    /// <summary>
    /// How many levels in a row the wallet pays for, from the piece's level up to its cap, and their summed costs.
    /// </summary>
    public static (int levelUp, int gold, int blueprint) CheckCostUpgradeMax(EquipmentData piece)
    {
        int steps = EquipmentData.GetMaxEquipmentLevel(piece.rarity) - piece.level - 1;
        var (levelUp, gold, blueprint) = (0, 0, 0);
        while (levelUp < steps)
        {
            var (stepGold, stepBlueprint) = Cost(piece.level + levelUp);
            if (!Covers(gold + stepGold, blueprint + stepBlueprint, piece.equipmentType))
                break;
            (gold, blueprint) = (gold + stepGold, blueprint + stepBlueprint);
            levelUp++;
        }
        return (levelUp, gold, blueprint);
    }

    /// <summary>The gold that recycling a piece of this level gives back; 0 at level 0.</summary>
    public static int GetRecycleGold(int level) => level <= 0 ? 0 : equipment_costSheet.Get(level - 1).returnGold;

    public static int GetRecycleBlueprint(int level) =>
        level <= 0 ? 0 : equipment_costSheet.Get(level - 1).returnBlueprint;

    /// <summary>The share of the upgrades' cost given back, 1 for all of it.</summary>
    public static float GetRecyclePercentage(int level) =>
        level <= 0 ? 0 : equipment_costSheet.Get(level - 1).returnPercentage;
}
