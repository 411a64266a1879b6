/*
 * Turns an item's type and id into the sprite, rarity, colours, name or sheet row that it is shown
 * with. An id means nothing without its type, which decides the enum it is cast to and so the
 * table that is searched. Types with no case of their own fall through to the base resource
 * tables, which are keyed by type and ignore the id. Sprites and item rarities come from Looks and
 * need an instance, while colours, rarity names, tiers and sheet rows are static. The rarity
 * switches match ranges such as Epic to Epic2, so they depend on the numeric order of RarityItem.
 */
using Orvanta;

namespace Threefold;

// How items are drawn and named.
public sealed partial class CacheGame
{
    /// <summary>Button faces: 0 unavailable, 1 enabled, 2 a gem offer or selected, 3 confirm, advert or "on".</summary>
    public SpriteRef[] sprButtonsType0 => Looks.sprButtonsType0;

    public EnumResource<BaseStatType, SpriteRef> sprEqmStat => Looks.sprEqmStat;

    /// <summary>By set id.</summary>
    public SetEquipment[] setEquipments => Looks.setEquipments;

    /// <summary>
    /// Every sprite and rarity table used here is read through this object, so it has to be
    /// supplied when the holder is created.
    /// </summary>
    public required ItemLooks Looks { get; init; }

    /// <summary>Null for equipment, which is drawn from its set, and for a random hero or shard.</summary>
    public Sprite? GetSprItemType(ItemInfo itemInfo) =>
        itemInfo.type switch
        {
            ItemTypeV2.Blueprint => Looks.sprBluePrintEquipment[(EquipmentType)itemInfo.id],
            ItemTypeV2.Key => Looks.sprKey[(KeyType)itemInfo.id],
            ItemTypeV2.Character => Looks.sprCharacter[(CharacterType)itemInfo.id],
            ItemTypeV2.CharShard => GetSprCharSharp((CharacterType)itemInfo.id),
            ItemTypeV2.ExpBook => Looks.sprExpBook[(ExpBookType)itemInfo.id],
            ItemTypeV2.Equipment or ItemTypeV2.CharacterRandom or ItemTypeV2.CharShardRandom => (Sprite?)null,
            var kind => Looks.sprBaseResource[kind],
        };

    /// <summary>
    /// Shards have a table apart from the heroes' own sprites, though both are keyed by hero;
    /// GetSprItemType comes here for CharShard.
    /// </summary>
    public Sprite GetSprCharSharp(CharacterType characterType) => Looks.sprCharacterSharp[characterType];

    public Sprite GetSprEquipmentType(EquipmentType type) => Looks.sprEqmType[type];

    public Sprite GetSprRarityBG(RarityItem rarity) => Looks.sprEqmRarity[rarity];

    public Sprite GetSkillComboSprite(SkillCombo skillCombo) => Looks.skillComboSprs[skillCombo];

    /// <summary>
    /// Gives the picture for equipment, for which GetSprItemType returns null. The set id is used
    /// directly as an array index, so an id outside the array throws.
    /// </summary>
    public Sprite GetSprIconEquipment(int idSet, EquipmentType type) => setEquipments[idSet].sprEquipments[type];

    /// <summary>
    /// Converts a hero's rarity to the scale that items use. GetResourceRarity passes heroes and
    /// shards through here, so a shard is drawn with its hero's rarity.
    /// </summary>
    public RarityItem GetCharacterRarity(CharacterRarity characterRarity) => Looks.characterRarity[characterRarity];

    /// <summary>The rarity that an item is drawn with.</summary>
    public RarityItem GetResourceRarity(ItemInfo itemInfo, EquipmentData? equipmentData = null) =>
        itemInfo.type switch
        {
            ItemTypeV2.Equipment when equipmentData is not null => equipmentData.rarity,
            ItemTypeV2.Key => Looks.keyRarity[(KeyType)itemInfo.id],
            ItemTypeV2.Character or ItemTypeV2.CharShard => GetCharacterRarity(ResourceUtils.HeroRarity(itemInfo.id)),
            ItemTypeV2.ExpBook => Looks.manualRarity[(ExpBookType)itemInfo.id],
            var kind => Looks.baseResourceRarity[kind],
        };

    /// <summary>
    /// Pairs with GetRarityColorBot: both read one gradient. The top colour alone cannot tell
    /// Ancient from Legendary1 to Legendary3, since they share (250, 143, 62) and differ only at
    /// the bottom.
    /// </summary>
    public static Color GetRarityColorTop(RarityItem rarity) => GradientOf(rarity).Top;

    public static Color GetRarityColorBot(RarityItem rarity) => GradientOf(rarity).Bottom;

    /// <summary>The tier, 0 to 4, of the set passive that a piece of this rarity reaches.</summary>
    public static int GetRarity(RarityItem rarity) =>
        rarity switch
        {
            RarityItem.Rare => 1,
            >= RarityItem.Epic and <= RarityItem.Epic2 => 2,
            >= RarityItem.Legendary and <= RarityItem.Legendary3 => 3,
            RarityItem.Ancient => 4,
            _ => 0,
        };

    /// <summary>
    /// Grades within a rarity share one name, so Epic2 reads the same as Epic. Uncommon has its own
    /// name here, although GetRarity puts it in tier 0 along with the lowest.
    /// </summary>
    public static string GetStrRarity(RarityItem rarity) =>
        Localization.Get(
            rarity switch
            {
                RarityItem.Uncommon => "Language/rarity_uncommon",
                RarityItem.Rare => "Language/rarity_rare",
                >= RarityItem.Epic and <= RarityItem.Epic2 => "Language/rarity_epic",
                >= RarityItem.Legendary and <= RarityItem.Legendary3 => "Language/rarity_legendary",
                RarityItem.Ancient => "Language/rarity_ancient",
                _ => "Language/rarity_common",
            }
        );

    /// <summary>The row of the piece's set in the sheet of its slot.</summary>
    public static equipment GetEquipmentSheet(EquipmentData equipmentData) =>
        equipmentData.equipmentType switch
        {
            EquipmentType.Weapon => weaponSheet.Get(equipmentData.setID),
            EquipmentType.Helmet => helmetSheet.Get(equipmentData.setID),
            EquipmentType.Necklace => necklaceSheet.Get(equipmentData.setID),
            EquipmentType.Armor => armorSheet.Get(equipmentData.setID),
            EquipmentType.Glove => gloveSheet.Get(equipmentData.setID),
            EquipmentType.Boots => bootsSheet.Get(equipmentData.setID),
            var slot => throw new ArgumentOutOfRangeException(
                nameof(equipmentData),
                $"There is no sheet for the slot {slot}."
            ),
        };

    /// <summary>The hero's name for a hero or its shards; empty for other items.</summary>
    public static string LogID(ItemInfo info) =>
        info.type is ItemTypeV2.Character or ItemTypeV2.CharShard ? ((CharacterType)info.id).ToString() : "";

    /// <summary>
    /// Plain Legendary is matched apart from its higher grades, whose colours differ slightly,
    /// whereas the Epic grades share one gradient. Any value not listed gets the grey of the last
    /// case.
    /// </summary>
    private static (Color Top, Color Bottom) GradientOf(RarityItem rarity) =>
        rarity switch
        {
            RarityItem.Uncommon => (Color.FromBytes(144, 214, 26), Color.FromBytes(153, 215, 31)),
            RarityItem.Rare => (Color.FromBytes(63, 170, 244), Color.FromBytes(92, 205, 252)),
            >= RarityItem.Epic and <= RarityItem.Epic2 => (
                Color.FromBytes(216, 72, 253),
                Color.FromBytes(255, 99, 255)
            ),
            RarityItem.Legendary => (Color.FromBytes(255, 144, 63), Color.FromBytes(255, 182, 48)),
            >= RarityItem.Legendary1 and <= RarityItem.Legendary3 => (
                Color.FromBytes(250, 143, 62),
                Color.FromBytes(255, 182, 45)
            ),
            RarityItem.Ancient => (Color.FromBytes(250, 143, 62), Color.FromBytes(246, 73, 78)),
            _ => (Color.FromBytes(175, 191, 208), Color.FromBytes(173, 190, 207)),
        };
}
