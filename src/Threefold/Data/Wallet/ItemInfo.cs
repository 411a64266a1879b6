/*
 * Names an item by a kind and an id whose meaning depends on that kind. The shared instances cover
 * kinds that use id 0, the factories turn an enum value into an id, and the Get…Type methods cast
 * it back. Instances are immutable, so sharing them is harmless.
 */
namespace Threefold;

/// <summary>Which item is meant: a kind and, for slots, keys, heroes and books, which one of them.</summary>
public sealed class ItemInfo(ItemTypeV2 type, int id)
{
    public static readonly ItemInfo gold = new(ItemTypeV2.Gold, 0);
    public static readonly ItemInfo gem = new(ItemTypeV2.Gem, 0);
    public static readonly ItemInfo exp = new(ItemTypeV2.Exp, 0);
    public static readonly ItemInfo talentPoint = new(ItemTypeV2.TalentPoint, 0);
    public static readonly ItemInfo energy = new(ItemTypeV2.Energy, 0);
    public static readonly ItemInfo blueprintRandom = new(ItemTypeV2.BlueprintRandom, 0);
    public static readonly ItemInfo equipmentRandom = new(ItemTypeV2.EquipmentRandom, 0);
    public static readonly ItemInfo charRandom = new(ItemTypeV2.CharacterRandom, 0);
    public static readonly ItemInfo charShardRandom = new(ItemTypeV2.CharShardRandom, 0);
    /// <summary>
    /// Id 0 is ExpBookType.Common, so this matches the first entry of allExpBooks.
    /// </summary>
    public static readonly ItemInfo manual = new(ItemTypeV2.ExpBook, 0);
    public static readonly ItemInfo generalCharSharp = new(ItemTypeV2.GeneralCharShard, 0);

    public readonly ItemTypeV2 type = type;
    public readonly int id = id;

    /// <summary>
    /// Builds a new array on each read, in enum value order.
    /// </summary>
    public static ItemInfo[] allExpBooks =>
        [.. Enum.GetValues<ExpBookType>().Select(book => new ItemInfo(ItemTypeV2.ExpBook, (int)book))];

    public static ItemInfo GetBlueprintInfo(EquipmentType equipmentType) =>
        new(ItemTypeV2.Blueprint, (int)equipmentType);

    public static ItemInfo GetEquipmentInfo(EquipmentType equipmentType) =>
        new(ItemTypeV2.Equipment, (int)equipmentType);

    /// <summary>
    /// Plain cast: 5 gives Boots, while 6 gives an undefined value without an exception. Check the
    /// kind first.
    /// </summary>
    public static EquipmentType GetBlueprintType(int id) => (EquipmentType)id;

    public static EquipmentType GetEquipmentType(int id) => (EquipmentType)id;

    public static KeyType GetKeyType(int id) => (KeyType)id;

    public static CharacterType GetCharacterType(int id) => (CharacterType)id;

    public static CharacterType GetCharShardType(int id) => (CharacterType)id;

    public static ExpBookType GetExpBookType(int id) => (ExpBookType)id;

    /// <summary>
    /// Use this instead of ==, which compares references. The other item must not be null.
    /// </summary>
    public bool IsSameItem(ItemInfo other) => type == other.type && id == other.id;
}
