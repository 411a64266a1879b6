using Orvanta;

namespace Threefold;

/// <summary>The icon and the rarity that each item is drawn with. Screens ask <see cref="CacheGame"/>.</summary>
public sealed class ItemLooks
{
    public const string Path = "assets/item_looks.json";

    public required Sprite[] sprButtonsType0;
    public required EnumResource<ItemTypeV2, Sprite> sprBaseResource;
    public required EnumResource<EquipmentType, Sprite> sprBluePrintEquipment;
    public required EnumResource<KeyType, Sprite> sprKey;
    public required EnumResource<CharacterType, Sprite> sprCharacter;
    public required EnumResource<CharacterType, Sprite> sprCharacterSharp;
    public required EnumResource<ExpBookType, Sprite> sprExpBook;
    public required EnumResource<EquipmentType, Sprite> sprEqmType;
    public required EnumResource<BaseStatType, Sprite> sprEqmStat;
    public required EnumResource<RarityItem, Sprite> sprEqmRarity;
    public required EnumResource<SkillCombo, Sprite> skillComboSprs;
    public required EnumResource<ItemTypeV2, RarityItem> baseResourceRarity;
    public required EnumResource<KeyType, RarityItem> keyRarity;
    public required EnumResource<CharacterRarity, RarityItem> characterRarity;
    public required EnumResource<ExpBookType, RarityItem> manualRarity;
    public required SetEquipment[] setEquipments;

    public static ItemLooks Load() => Content.Load<ItemLooks>(Path);
}
