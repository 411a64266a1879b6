namespace Threefold;

/// <summary>
/// Fusing: a piece, the main, rises one rarity by consuming the raws that the rule of its rarity asks for. These
/// rules act on an inventory and know nothing of the screen.
/// </summary>
public static class EquipmentFuse
{
    /// <summary>Fuse all makes mains of this rarity and below, from raws of this rarity and below.</summary>
    public const RarityItem FuseAllTop = RarityItem.Rare;

    private const int SameSet = 1;

    public static EquipmentFuseDataSheet RuleOf(RarityItem rarity) => EquipmentFuseDataSheet.Get((int)rarity);

    /// <summary>A rule of one raw is fused with one; any other amount with two.</summary>
    public static int RawsNeeded(RarityItem rarity) => RuleOf(rarity).require_amount == 1 ? 1 : 2;

    /// <summary>Whether <paramref name="raw"/> has the rarity, the slot and, where asked, the set that the main needs.</summary>
    public static bool IsRaw(EquipmentData raw, EquipmentData main)
    {
        var rule = RuleOf(main.rarity);
        return (int)raw.rarity == rule.require_rarity
            && raw.equipmentType == main.equipmentType
            && (rule.sametype != SameSet || raw.setID == main.setID);
    }

    /// <summary>Whether the screen offers the piece as a raw for the main: nobody wears it.</summary>
    public static bool CanOffer(EquipmentData raw, EquipmentData main) =>
        raw.rarity < RarityItem.Ancient && !raw.isEquip && raw.id != main.id && IsRaw(raw, main);

    /// <summary>The pieces that can be fused, of one slot (filter 1 to 6 is slot 0 to 5) or of all (filter 0).</summary>
    public static List<EquipmentData> Listed(IEnumerable<EquipmentData> inventory, int filter)
    {
        var listed = inventory
            .Where(piece => piece.rarity < RarityItem.Ancient)
            .Where(piece => filter == 0 || (int)piece.equipmentType == filter - 1)
            .ToList();
        listed.Sort((a, b) => Compare(a, b, wornFirst: true));
        return listed;
    }

    /// <summary>What the main may consume, and the main itself, so that it can be tapped off again.</summary>
    public static List<EquipmentData> Candidates(IEnumerable<EquipmentData> inventory, EquipmentData main)
    {
        var listed = inventory.Where(piece => CanOffer(piece, main)).Append(main).ToList();
        listed.Sort((a, b) => Compare(a, b, wornFirst: false));
        return listed;
    }

    /// <summary>
    /// Fuses the main with the raws, all found by id. The main keeps its id, wearer, level, set and material; the raws
    /// leave the inventory. Nothing changes, and the answer is null, when a piece is gone or no longer fits.
    /// </summary>
    public static FuseOutcome? Fuse(EquipmentDatas inventory, int mainId, IReadOnlyList<int> rawIds)
    {
        var pieces = inventory.equipmentDatas;
        var main = pieces.Find(piece => piece.id == mainId);
        var raws = rawIds.Select(id => pieces.Find(piece => piece.id == id)).ToList();
        if (
            main is null
            || main.rarity >= RarityItem.Ancient
            || raws.Count != RawsNeeded(main.rarity)
            || raws.Distinct().Count() != raws.Count
            || raws.Any(raw => raw is null || !CanOffer(raw, main))
        )
            return null;

        int gold = 0;
        int blueprints = 0;
        foreach (var raw in raws)
        {
            gold += ItemEquipmentRecycle.GetRecycleGold(raw!.level);
            blueprints += ItemEquipmentRecycle.GetRecycleBlueprint(raw.level);
            pieces.Remove(raw);
        }
        main.IncreaseRarity();
        return new FuseOutcome(main, gold, blueprints);
    }

    /// <summary>
    /// Fuses, again and again, the first main of <see cref="FuseAllTop"/> or below that finds enough unworn level-0
    /// raws, until none does. The inventory ends in the list's order. Answers how many fuses were made and the ids of
    /// the new pieces that were not consumed again.
    /// </summary>
    public static (int Fuses, List<int> NewIds) FuseAll(EquipmentDatas inventory)
    {
        var pieces = inventory.equipmentDatas;
        List<int> newIds = [];
        int fuses = 0;
        while (true)
        {
            pieces.Sort((a, b) => Compare(a, b, wornFirst: true));
            var main = pieces.Find(piece =>
                piece.rarity <= FuseAllTop && pieces.Count(raw => IsFreeRaw(raw, piece)) >= RawsNeeded(piece.rarity)
            );
            if (main is null)
                return (fuses, newIds);

            foreach (var raw in pieces.Where(raw => IsFreeRaw(raw, main)).Take(RawsNeeded(main.rarity)).ToList())
            {
                pieces.Remove(raw);
                newIds.Remove(raw.id);
            }
            pieces.Remove(main);
            newIds.Remove(main.id);

            var result = main.NextRarity();
            result.id = inventory.GetNextId();
            pieces.Add(result);
            newIds.Add(result.id);
            fuses++;
        }
    }

    private static bool IsFreeRaw(EquipmentData raw, EquipmentData main) =>
        !ReferenceEquals(raw, main) && !raw.isEquip && raw.level == 0 && raw.rarity <= FuseAllTop && IsRaw(raw, main);

    /// <summary>Rarest first, then by slot, the later set, unique before normal, worn first if asked, highest level.</summary>
    private static int Compare(EquipmentData a, EquipmentData b, bool wornFirst)
    {
        int order = b.rarity.CompareTo(a.rarity);
        if (order == 0)
            order = a.equipmentType.CompareTo(b.equipmentType);
        if (order == 0)
            order = b.setID.CompareTo(a.setID);
        if (order == 0)
            order = b.equipmentMaterial.CompareTo(a.equipmentMaterial);
        if (order == 0 && wornFirst)
            order = b.isEquip.CompareTo(a.isEquip);
        return order != 0 ? order : b.level.CompareTo(a.level);
    }
}

/// <summary>A fuse that was made: the main as it is now, and what its raws' upgrades gave back.</summary>
public sealed record FuseOutcome(EquipmentData Result, int Gold, int Blueprints);
