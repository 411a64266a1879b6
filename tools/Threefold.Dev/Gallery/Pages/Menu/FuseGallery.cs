/*
 * Replaces the saved inventory with a fixed stock and returns the ids that the fuse screen's
 * pictures need to tap. Stock clears the list, adds the pieces through a local helper that yields
 * each new id, and saves once at the end.
 */
namespace Threefold.Dev;

/// <summary>An inventory such as a few chapters of chests give, for the fuse screen's pictures.</summary>
internal static class FuseGallery
{
    /// <summary>
    /// Ids, not list positions: a main weapon with its two raws, and an epic armour with its single
    /// raw.
    /// </summary>
    public sealed record Pieces(int Weapon, int[] WeaponRaws, int Epic, int EpicRaw);

    public static Pieces Stock()
    {
        var inventory = EquipmentDatas.Load();
        inventory.equipmentDatas.Clear();
        int Add(RarityItem rarity, EquipmentType slot, int set, int level = 0, int wearer = EquipmentData.None) =>
            inventory.Add(slot, rarity, set, level, wearer).id;

        // The main and its raws share slot and rarity but differ in set.
        int weapon = Add(RarityItem.Rare, EquipmentType.Weapon, 1, level: 6, wearer: 0);
        int[] raws =
        [
            Add(RarityItem.Rare, EquipmentType.Weapon, 0, level: 2),
            Add(RarityItem.Rare, EquipmentType.Weapon, 2),
        ];
        int epic = Add(RarityItem.Epic, EquipmentType.Armor, 3, level: 4, wearer: 0);
        int epicRaw = Add(RarityItem.Epic, EquipmentType.Armor, 0);
        Add(RarityItem.Legendary, EquipmentType.Necklace, 4, level: 9, wearer: 0);
        Add(RarityItem.Epic1, EquipmentType.Glove, 1, level: 3);
        // Three uncommon helmets, one of them worn, form another group of one slot and rarity.
        Add(RarityItem.Uncommon, EquipmentType.Helmet, 2, level: 1, wearer: 0);
        Add(RarityItem.Uncommon, EquipmentType.Helmet, 0);
        Add(RarityItem.Uncommon, EquipmentType.Helmet, 1);
        Add(RarityItem.Common, EquipmentType.Boots, 1, wearer: 0);
        // Gives every slot a common piece, with sets cycling through 0, 1 and 2.
        foreach (var slot in Enum.GetValues<EquipmentType>())
            Add(RarityItem.Common, slot, (int)slot % 3);
        Add(RarityItem.Common, EquipmentType.Weapon, 0);
        Add(RarityItem.Common, EquipmentType.Weapon, 2);
        Add(RarityItem.Uncommon, EquipmentType.Boots, 1);
        inventory.Save();
        return new Pieces(weapon, raws, epic, epicRaw);
    }
}
