/*
 * Checks the equipment tables against one another as well as row by row. Inspect reads the base
 * stats first, because their highest enhance level sets the length of the cost table, and collects
 * the passive ids before the six Slot calls, which look up the ids used by each piece of
 * equipment. Slot holds the rules shared by the slot sheets, whose rows all derive from equipment.
 */
namespace Threefold.Dev;

/// <summary>The sheets of equipment: stats, fusing, upgrade costs, sets and their passives.</summary>
public sealed class GearSheetCheck : ContentCheck
{
    /// <summary>
    /// The number of the highest rarity, counted from 0. The stat sheet therefore takes Best + 1
    /// rows, and the fuse sheet one fewer.
    /// </summary>
    private const int Best = (int)RarityItem.Ancient;

    protected override void Inspect()
    {
        var stats = Sheet<equipment_baseStatSheet>()
            .Keys(Best + 1)
            .Rising(row => row.baseStat)
            .Positive(row => row.statperLevel)
            .NeverFalling(row => row.maxEnhanceLevel);

        Sheet<EquipmentFuseDataSheet>()
            .Keys(Best)
            .Each(
                "require_rarity",
                row => row.require_rarity >= 0 && row.require_rarity <= row.rarityID,
                "must be a rarity no higher than the row's own"
            )
            .Between(row => row.require_amount, 1, 2)
            .Between(row => row.sametype, 0, 1);

        var costs = Sheet<equipment_costSheet>();
        // DefaultIfEmpty makes the highest level 0 when the stat sheet has no rows, where Max
        // alone would throw.
        costs
            .KeysFrom0(stats.Rows.Select(row => row.maxEnhanceLevel).DefaultIfEmpty().Max())
            .Positive(row => row.costGold)
            .Positive(row => row.costBlueprint)
            .Between(row => row.returnPercentage, 0, 1)
            .Each(
                "returnGold",
                row => row.returnGold <= PaidUpTo(row, paid => paid.costGold),
                "returns more than the upgrades cost"
            )
            .Each(
                "returnBlueprint",
                row => row.returnBlueprint <= PaidUpTo(row, paid => paid.costBlueprint),
                "returns more than the upgrades cost"
            );

        // The ids become floats because the tier columns store id and value together in a float[].
        var passives = Sheet<equipment_passiveSheet>()
            .Term("passiveID", row => $"equipment_passive_{row.passiveID}")
            .Each("value", row => Enum.IsDefined(typeof(CharStatType), row.value), "must name a battle stat")
            .Rows.Select(row => (float)row.passiveID)
            .ToHashSet();
        Slot<weaponSheet>(passives);
        Slot<helmetSheet>(passives);
        Slot<necklaceSheet>(passives);
        Slot<armorSheet>(passives);
        Slot<gloveSheet>(passives);
        Slot<bootsSheet>(passives);

        // Sums the costs up to and including the given level. With costs of 100, 200 and 300 at
        // levels 0 to 2, the row of level 1 may return at most 300.
        int PaidUpTo(equipment_costSheet last, Func<equipment_costSheet, int> cost) =>
            costs.Rows.Where(row => row.level <= last.level).Sum(cost);
    }

    private void Slot<T>(HashSet<float> passives)
        where T : equipment
    {
        var sets = Sheet<T>()
            .Keys(EquipmentDatas.SetCount)
            .Each(
                "passive_Uncommon",
                row => row.setID >= EquipmentDatas.FirstUniqueSet || row.passive_Uncommon is [-1],
                "must be -1: only unique sets show this tier"
            );
        // Finds the tier columns by their type, so a new float[] field on equipment comes under
        // this rule without a change here.
        foreach (
            var column in SheetReader.FieldsOf(typeof(equipment)).Where(field => field.FieldType == typeof(float[]))
        )
            sets.Each(
                column.Name,
                row => IsPassive((float[]?)column.GetValue(row)),
                "must be -1, or the id of a passive and its value"
            );

        // With a passive 12 in the sheet, [-1] and [12, 0.5] pass. [12, 0], an unknown id, an
        // empty list and null all fail.
        bool IsPassive(float[]? tier) => tier is [-1] || (tier is [var id, > 0] && passives.Contains(id));
    }
}
