using Newtonsoft.Json;

namespace Threefold;

/// <summary>The odds of the hero gacha, and its roll. The pity rules are the chest screen's.</summary>
public sealed class GachaSOData
{
    public const string Path = "assets/shop/gacha.json";

    /// <summary>Four rarities of equipment, then Epic and Legendary heroes.</summary>
    public const int OutcomeCount = EquipmentDatas.ChestRarityCount + 2;

    [JsonIgnore]
    public CharacterAssetSO characterAssetSO = CharacterAssetSO.Load();
    public required List<CharacterType> availableCharacter;

    /// <summary>Each hero's weight among the heroes of their rarity, when there is a rate-up list.</summary>
    public required CharacterRatioDic characterRatioDic;

    /// <summary>The weight of each outcome of a roll.</summary>
    public required float[] gachaRatio;

    /// <summary>The factors on the weight of a hero who is on the rate-up list, and of one who is not.</summary>
    public float[] rateUpRatio = [0.6f, 0.4f];

    public static GachaSOData Load() => Content.ReadJson<GachaSOData>(Path);

    public float GetRateUpRatio() => rateUpRatio[0];

    public float GetOtherRatio() => rateUpRatio[1];

    /// <summary>One roll; with <paramref name="guarantee"/>, a hero of the given rarity.</summary>
    public ResourcesItemV2 Gacha(CharacterType[]? rateUpCharacter, bool guarantee, CharacterRarity characterRarity)
    {
        if (guarantee)
            return GachaCharacter(characterRarity, rateUpCharacter);

        int outcome = GameUtils.RandomBetween(gachaRatio);
        return outcome < EquipmentDatas.ChestRarityCount
            ? new ResourcesItemV2(EquipmentDatas.RandomEquipmentByRarity((RarityItem)outcome))
            : GachaCharacter((CharacterRarity)(outcome - EquipmentDatas.ChestRarityCount), rateUpCharacter);
    }

    /// <summary>A hero of either rarity.</summary>
    public ResourcesItemV2 GachaChar(CharacterType[]? rateUpCharacter) =>
        GachaCharacter((CharacterRarity)GameUtils.RandomBetween(gachaRatio.AsSpan(^2)), rateUpCharacter);

    public ResourcesItemV2 GachaCharacter(CharacterRarity characterRarity, CharacterType[]? rateUpCharacter)
    {
        var candidates = characterAssetSO
            .characterInfos.Where(hero => hero.rarity == characterRarity)
            .Select(hero => hero.characterType)
            .Where(availableCharacter.Contains)
            .ToArray();
        int pick = rateUpCharacter is { Length: > 0 } featured
            ? GameUtils.RandomBetween(Array.ConvertAll(candidates, hero => Weight(hero, featured)))
            : Rng.Range(0, candidates.Length);
        return new ResourcesItemV2(new ItemInfo(ItemTypeV2.Character, (int)candidates[pick]), 1);
    }

    private float Weight(CharacterType hero, CharacterType[] featured) =>
        characterRatioDic[hero] * (featured.Contains(hero) ? GetRateUpRatio() : GetOtherRatio());
}

/// <summary>Each hero's weight in the gacha.</summary>
public sealed class CharacterRatioDic : Dictionary<CharacterType, float>;
