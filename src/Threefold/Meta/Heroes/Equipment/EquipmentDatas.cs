using Orvanta;

namespace Threefold;

/// <summary>The inventory: every piece the player owns, worn or not. It also rolls new pieces.</summary>
public sealed class EquipmentDatas : BaseData<EquipmentDatas>
{
    /// <summary>Sets below this id are normal; the others are unique.</summary>
    public const int FirstUniqueSet = 3;
    public const int SetCount = 5;

    /// <summary>A chest rolls Common to Epic. Anything rarer comes from fusing.</summary>
    public const int ChestRarityCount = 4;

    private const float WeightsPerPercent = 10;
    private const float UniqueDrawsPerPercent = 100;
    private const int UniqueDraws = 9999;

    public List<EquipmentData> equipmentDatas = [];

    /// <summary>The last id issued.</summary>
    public int nextId;

    /// <summary>A new piece at the odds of a chest. It is not added to the inventory.</summary>
    public static EquipmentData RandomEquipment(int idChest) =>
        Roll(GameUtils.RandomEnumValue<EquipmentType>(), RarityRandom(idChest));

    public static EquipmentData RandomEquipmentByRarity(RarityItem rarity) =>
        Roll(GameUtils.RandomEnumValue<EquipmentType>(), rarity);

    public int GetNextId() => ++nextId;

    /// <summary>The material of a set's pieces.</summary>
    public static EquipmentMaterial MaterialOf(int setID) =>
        setID >= FirstUniqueSet ? EquipmentMaterial.unique : EquipmentMaterial.normal;

    /// <summary>Adds a piece of that make under the next id, and returns it.</summary>
    public EquipmentData Add(
        EquipmentType slot,
        RarityItem rarity,
        int setID,
        int level = 0,
        int wearer = EquipmentData.None
    )
    {
        var piece = new EquipmentData
        {
            id = GetNextId(),
            equipmentType = slot,
            rarity = rarity,
            setID = setID,
            equipmentMaterial = MaterialOf(setID),
            level = level,
            characterId = wearer,
        };
        equipmentDatas.Add(piece);
        return piece;
    }

    /// <summary>The live piece of that id in the cached inventory, or null (also for <see cref="EquipmentData.None"/>).</summary>
    public static EquipmentData? Find(int id) =>
        id == EquipmentData.None ? null : Cache.equipmentDatas.Find(piece => piece.id == id);

    public EquipmentData[] GetPlayerEquipment(int characterId) =>
        [.. equipmentDatas.Where(piece => piece.isEquip && piece.characterId == characterId)];

    /// <summary>The piece that the hero wears in that slot, the first in inventory order.</summary>
    public EquipmentData? GetWorn(int characterId, EquipmentType slot) =>
        equipmentDatas.Find(piece => piece.characterId == characterId && piece.equipmentType == slot);

    /// <summary>
    /// The pieces nobody wears, of one slot (filter 1 to 6 is the slot + 1) or of all (filter 0), in the list's
    /// order: highest level, then highest rarity, then slot, set and material. Full ties keep inventory order.
    /// </summary>
    public List<EquipmentData> GetUnworn(int filter) =>
        [
            .. equipmentDatas
                .Where(piece => !piece.isEquip && (filter == 0 || (int)piece.equipmentType == filter - 1))
                .OrderByDescending(piece => piece.level)
                .ThenByDescending(piece => piece.rarity)
                .ThenBy(piece => piece.equipmentType)
                .ThenBy(piece => piece.setID)
                .ThenBy(piece => piece.equipmentMaterial),
        ];

    /// <summary>Puts the piece on the hero, taking off what the hero wore in its slot and the piece from anyone else.</summary>
    public void Wear(EquipmentData piece, int characterId)
    {
        if (GetWorn(characterId, piece.equipmentType) is { } old && !ReferenceEquals(old, piece))
            old.characterId = EquipmentData.None;
        piece.characterId = characterId;
    }

    /// <summary>Takes off everything the hero wears, and nothing that anyone else does.</summary>
    public void TakeOffAll(int characterId)
    {
        foreach (var piece in GetPlayerEquipment(characterId))
            piece.characterId = EquipmentData.None;
    }

    /// <summary>
    /// Puts on the hero, in each slot, the rarest piece of the highest level that nobody else wears. The inventory
    /// stays in the order of that choice: slot, then rarity and level, highest first.
    /// </summary>
    public void WearBest(int characterId)
    {
        TakeOffAll(characterId);
        equipmentDatas.Sort(
            (a, b) =>
                a.equipmentType != b.equipmentType ? a.equipmentType.CompareTo(b.equipmentType)
                : a.rarity != b.rarity ? b.rarity.CompareTo(a.rarity)
                : b.level.CompareTo(a.level)
        );
        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            if (equipmentDatas.Find(piece => piece.equipmentType == slot && !piece.isEquip) is { } best)
                Wear(best, characterId);
        }
    }

    /// <summary>The attack or hit points that a hero's pieces add up to.</summary>
    public int GetStat(BaseStatType type, int characterId) =>
        GetPlayerEquipment(characterId).Where(piece => piece.baseStatType == type).Sum(piece => piece.stat);

    private static EquipmentData Roll(EquipmentType slot, RarityItem rarity)
    {
        var material = MaterialRandom(rarity);
        return new EquipmentData
        {
            equipmentType = slot,
            rarity = rarity,
            equipmentMaterial = material,
            setID = IDSetRandom(material),
        };
    }

    private static RarityItem RarityRandom(int idChest)
    {
        float[] rates = shopChestDatasSheet.Get(idChest).rarityRate;
        int[] weights = rates.Take(ChestRarityCount).Select(rate => (int)(rate * WeightsPerPercent)).ToArray();
        int draw = Rng.Range(0, weights.Sum());
        for (var rarity = RarityItem.Common; rarity < RarityItem.Epic; rarity++)
        {
            draw -= weights[(int)rarity];
            if (draw < 0)
                return rarity;
        }
        return RarityItem.Epic;
    }

    private static EquipmentMaterial MaterialRandom(RarityItem rarity) =>
        rarity >= RarityItem.Epic
        && Rng.Range(0, UniqueDraws) < (int)(shopChestDatasSheet.Get(0).setUniqueRate * UniqueDrawsPerPercent)
            ? EquipmentMaterial.unique
            : EquipmentMaterial.normal;

    private static int IDSetRandom(EquipmentMaterial material) =>
        material == EquipmentMaterial.normal ? Rng.Range(0, FirstUniqueSet) : Rng.Range(FirstUniqueSet, SetCount);
}
