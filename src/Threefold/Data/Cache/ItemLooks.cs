/*
 * Holds the lookup tables, read from one JSON file, that CacheGame searches by item type, hero,
 * slot or rarity to draw an item.
 */
using Orvanta;

namespace Threefold;

/// <summary>The icon and the rarity that each item is drawn with. Screens ask <see cref="CacheGame"/>.</summary>
public sealed class ItemLooks
{
    public const string Path = "assets/item_looks.json";

    public required SpriteRef[] sprButtonsType0;
    /// <summary>
    /// Serves the types that GetSprItemType has no case for.
    /// </summary>
    public required EnumResource<ItemTypeV2, SpriteRef> sprBaseResource;
    public required EnumResource<EquipmentType, SpriteRef> sprBluePrintEquipment;
    public required EnumResource<KeyType, SpriteRef> sprKey;
    public required EnumResource<CharacterType, SpriteRef> sprCharacter;
    public required EnumResource<CharacterType, SpriteRef> sprCharacterSharp;
    public required EnumResource<ExpBookType, SpriteRef> sprExpBook;
    public required EnumResource<EquipmentType, SpriteRef> sprEqmType;
    public required EnumResource<BaseStatType, SpriteRef> sprEqmStat;
    public required EnumResource<RarityItem, SpriteRef> sprEqmRarity;
    public required EnumResource<SkillCombo, SpriteRef> skillComboSprs;
    /// <summary>
    /// Also answers for equipment when GetResourceRarity is given no EquipmentData.
    /// </summary>
    public required EnumResource<ItemTypeV2, RarityItem> baseResourceRarity;
    public required EnumResource<KeyType, RarityItem> keyRarity;
    public required EnumResource<CharacterRarity, RarityItem> characterRarity;
    public required EnumResource<ExpBookType, RarityItem> manualRarity;
    /// <summary>
    /// The position in the array is the set id, so reordering the entries would change which set
    /// each piece is drawn from.
    /// </summary>
    public required SetEquipment[] setEquipments;

    public static ItemLooks Load() => Content.ReadJson<ItemLooks>(Path);
}
