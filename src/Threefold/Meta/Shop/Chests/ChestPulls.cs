namespace Threefold;

/// <summary>
/// The draws of the chests and the hero gacha, with a new player's fixed first pulls and the pity counters. Each
/// pull advances its counters in the shop record it is given; the caller saves it.
/// </summary>
public static class ChestPulls
{
    public const int SingleOpen = 1;
    public const int MultiOpen = 10;

    /// <summary>A new player's first six normal pulls give one piece of each slot in slot order, at these rarities.</summary>
    private static readonly RarityItem[] FirstNormalRarities =
    [
        RarityItem.Rare,
        RarityItem.Uncommon,
        RarityItem.Uncommon,
        RarityItem.Uncommon,
        RarityItem.Common,
        RarityItem.Common,
    ];

    /// <summary>A new player's first epic pulls are made Uncommon, this many.</summary>
    private const int EarlyUncommonEpicPulls = 5;

    /// <summary>The early Epic hero is promised among these hero pulls (counts before the pull)...</summary>
    private const int FirstEpicFrom = 2;
    private const int FirstEpicBy = 4;

    /// <summary>... and the early Legendary hero among these.</summary>
    private const int FirstLegendaryFrom = 10;
    private const int FirstLegendaryBy = 19;

    public static bool IsMulti(ChestType kind) =>
        kind
            is ChestType.MultiNormalChest
                or ChestType.MultiEpicChest
                or ChestType.MultiExclusiveChest
                or ChestType.MultiCharacterChest;

    /// <summary>All the pulls of one open, in order; nothing for a kind that is no chest.</summary>
    public static List<ResourcesItemV2> Draw(
        ShopDatas shop,
        GachaSOData gacha,
        ChestType kind,
        CharacterType[]? rateUpCharacter
    )
    {
        Func<ResourcesItemV2>? pull = kind switch
        {
            ChestType.NormaiChest or ChestType.MultiNormalChest => () => Normal(shop),
            ChestType.EpicChest or ChestType.MultiEpicChest => () => Epic(shop),
            ChestType.ExclusiveChest or ChestType.MultiExclusiveChest => () => Hero(shop, gacha, null),
            ChestType.CharacterChest or ChestType.MultiCharacterChest => () => Hero(shop, gacha, rateUpCharacter),
            _ => null,
        };
        if (pull is null)
            return [];
        return [.. Enumerable.Range(0, IsMulti(kind) ? MultiOpen : SingleOpen).Select(_ => pull())];
    }

    /// <summary>The tier of the opening effect: 0 to 2 for Common to Rare, 3 for Epic, 4 above.</summary>
    public static int RevealTier(IEnumerable<ResourcesItemV2> pulls)
    {
        var best = pulls.Select(ResourceUtils.ItemRarity).DefaultIfEmpty(RarityItem.Common).Max();
        return best switch
        {
            RarityItem.Common => 0,
            RarityItem.Uncommon => 1,
            RarityItem.Rare => 2,
            RarityItem.Epic => 3,
            _ => 4,
        };
    }

    public static ResourcesItemV2 Normal(ShopDatas shop)
    {
        var piece = EquipmentDatas.RandomEquipment(0);
        if (shop.countNormalChest < FirstNormalRarities.Length)
        {
            piece.equipmentType = (EquipmentType)shop.countNormalChest;
            piece.rarity = FirstNormalRarities[shop.countNormalChest];
        }
        shop.CountNormalChest++;
        return new ResourcesItemV2(piece);
    }

    public static ResourcesItemV2 Epic(ShopDatas shop)
    {
        var piece = EquipmentDatas.RandomEquipment(1);
        if (shop.numberEpicChest < EarlyUncommonEpicPulls)
        {
            piece.rarity = RarityItem.Uncommon;
            shop.numberEpicChest++;
        }
        if (shop.countEpicChest == ShopDatas.MaxCountEpicChest - 1)
            piece.rarity = RarityItem.Epic;
        shop.CountEpicChest++;
        return new ResourcesItemV2(piece);
    }

    public static ResourcesItemV2 Hero(ShopDatas shop, GachaSOData gacha, CharacterType[]? rateUpCharacter)
    {
        int survivor = shop.countRateUpSurvivor;
        var result = gacha.Gacha(rateUpCharacter, guarantee: false, CharacterRarity.Epic);
        if (Forced(shop, gacha, rateUpCharacter, survivor) is { } forced)
            result = forced;
        else if (shop.countRateUpEpic == ShopDatas.MaxCountRateUpEpic - 1 && result.eqmData is { } piece)
            piece.rarity = RarityItem.Epic;

        shop.CountRateUpEpic++;
        shop.CountRateUpSurvivor++;
        shop.CountLegendaryRateUpSurvivor++;
        return result;
    }

    /// <summary>The hero that a pity rule puts in place of the roll, if one does.</summary>
    private static ResourcesItemV2? Forced(
        ShopDatas shop,
        GachaSOData gacha,
        CharacterType[]? rateUpCharacter,
        int survivor
    )
    {
        if (shop.rateUpFirstTime == 0 && survivor is >= FirstEpicFrom and <= FirstEpicBy)
            return FirstTime(shop, gacha, rateUpCharacter, survivor == FirstEpicBy, CharacterRarity.Epic);
        if (shop.rateUpFirstTime == 1 && survivor is >= FirstLegendaryFrom and <= FirstLegendaryBy)
            return FirstTime(shop, gacha, rateUpCharacter, survivor == FirstLegendaryBy, CharacterRarity.Legendary);
        if (survivor != ShopDatas.MaxCountRateUpSurvivor - 1)
            return null;
        return shop.countLegendaryRateUpSurvivor == ShopDatas.MaxCountLegendRateUpSuvivor - 1
            ? gacha.Gacha(rateUpCharacter, guarantee: true, CharacterRarity.Legendary)
            : gacha.GachaChar(rateUpCharacter);
    }

    /// <summary>A first-time guarantee: given on the last pull of its window, or before on a fair coin.</summary>
    private static ResourcesItemV2? FirstTime(
        ShopDatas shop,
        GachaSOData gacha,
        CharacterType[]? rateUpCharacter,
        bool lastChance,
        CharacterRarity rarity
    )
    {
        // A failed coin tries no other rule, as the window's own rule has matched.
        if (!lastChance && !GameUtils.RandomBool())
            return null;
        shop.rateUpFirstTime++;
        return gacha.Gacha(rateUpCharacter, guarantee: true, rarity);
    }
}
