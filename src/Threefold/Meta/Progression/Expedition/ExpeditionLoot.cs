namespace Threefold;

/// <summary>What an expedition claim pays, before the random blueprints and gear are drawn.</summary>
public readonly record struct ExpeditionLoot(int Gold, int Exp, int Blueprint, int Equipment)
{
    /// <summary>By slot, in the order that the screen shows them.</summary>
    public int this[int slot] =>
        slot switch
        {
            0 => Gold,
            1 => Exp,
            2 => Blueprint,
            _ => Equipment,
        };

    /// <summary>Gold, experience, random blueprints and random gear, the random kinds drawn into concrete items.</summary>
    public List<ResourcesItemV2> Draw() =>
        ResourceUtils.GetExtractResources(
            [
                new ResourcesItemV2(ItemInfo.gold, Gold),
                new ResourcesItemV2(ItemInfo.exp, Exp),
                new ResourcesItemV2(ItemInfo.blueprintRandom, Blueprint),
                new ResourcesItemV2(ItemInfo.equipmentRandom, Equipment),
            ],
            isOneTypeRandomBlueprint: false,
            idChestRandomEqm: 0
        );
}
