/*
 * Turns reward lists into entries the wallet can count, and gives items their display names and
 * rarities. GetExtractResources is the step to run before ResourcesManager.AddResource: it sends
 * random kinds to the two roll methods and duplicate heroes through CharToSharp.
 * GetCombineResources and MultipleResource return clones, whereas extraction hands ordinary
 * entries on as the same objects. Nothing here changes a wallet counter, but extraction reads
 * which heroes are unlocked, so a list should be booked before another one is extracted.
 */
using Orvanta;

namespace Threefold;

/// <summary>Prepares reward lists for the wallet, and names and rates their items.</summary>
public static partial class ResourceUtils
{
    private const int ShardsPerHero = 60;

    /// <summary>
    /// Marks an argument that was left out. 0 could not serve, because it is a real value, such as
    /// RarityItem.Common.
    /// </summary>
    private const int Unchanged = -1;

    private static readonly EquipmentType[] Slots = Enum.GetValues<EquipmentType>();
    private static readonly PerRun<CharacterAssetSO> Heroes = new(CharacterAssetSO.Load);

    /// <summary>Rolls the random kinds, turns duplicate heroes into shards, and drops what cannot be granted.</summary>
    public static List<ResourcesItemV2> GetExtractResources(
        IEnumerable<ResourcesItemV2> resourcesData,
        bool isOneTypeRandomBlueprint = false,
        int idChestRandomEqm = 0
    )
    {
        var extracted = new List<ResourcesItemV2>();
        // Heroes met earlier in this same list. They are not unlocked until the list is booked, so
        // IsCharacterUnlocked alone would let the same new hero through twice.
        var newHeroes = new HashSet<int>();
        // A sheet's number is cast to a kind unchecked. The wallet's events have a key for defined
        // kinds only, so an undefined one would throw when its change is raised.
        foreach (var item in resourcesData.Where(item => item.amount > 0 && Enum.IsDefined(item.resourcesType.type)))
        {
            var info = item.resourcesType;
            // The order of the arms matters: the first Character arm also records the hero as
            // seen, so the second is reached only by a new one. A new hero with amount 3 gives the
            // hero once and 2 * 60 = 120 shards; with amount 1 it falls to the last arm unchanged.
            extracted.AddRange(
                info.type switch
                {
                    ItemTypeV2.BlueprintRandom => GetBlueprintFromBluePrintRandom(
                        item.amount,
                        isOneTypeRandomBlueprint
                    ),
                    ItemTypeV2.EquipmentRandom => GetEquipmentFromEquipmentRandom(item.amount, idChestRandomEqm),
                    ItemTypeV2.Character when CharacterDatas.IsCharacterUnlocked(info.id) || !newHeroes.Add(info.id) =>
                    [
                        CharToSharp(item),
                    ],
                    ItemTypeV2.Character when item.amount > 1 =>
                    [
                        new(info, 1),
                        CharToSharp(new(info, item.amount - 1)),
                    ],
                    ItemTypeV2.CharacterRandom or ItemTypeV2.GeneralCharShard or ItemTypeV2.CharShardRandom => [],
                    _ => [item],
                }
            );
        }
        return extracted;
    }

    /// <summary>A hero as the shards that a duplicate is worth; any other item as it is.</summary>
    public static ResourcesItemV2 CharToSharp(ResourcesItemV2 resource) =>
        resource.resourcesType is { type: ItemTypeV2.Character } hero
            ? new(new ItemInfo(ItemTypeV2.CharShard, hero.id), resource.amount * ShardsPerHero)
            : resource;

    /// <summary>All of one random slot, or one entry for every slot (some perhaps 0) with each unit rolled alone.</summary>
    public static List<ResourcesItemV2> GetBlueprintFromBluePrintRandom(int totalNumber, bool isOneTypeRand)
    {
        if (isOneTypeRand)
            return [new(ItemInfo.GetBlueprintInfo(Rng.Pick(Slots)), totalNumber)];

        // Entries start at 0 and follow the order of Slots. Those that stay at 0 remain in the
        // result, and the wallet skips them when it books.
        List<ResourcesItemV2> blueprints =
        [
            .. Slots.Select(slot => new ResourcesItemV2(ItemInfo.GetBlueprintInfo(slot), 0)),
        ];
        // Pick returns one of the list's own objects, so the increment lands in the result. The
        // amounts add up to totalNumber.
        for (int i = 0; i < totalNumber; i++)
            Rng.Pick(blueprints).amount++;
        return blueprints;
    }

    /// <summary>
    /// Each unit is rolled by itself and becomes an entry of amount 1 with its own piece. Range
    /// throws on a negative count; extraction passes only positive ones.
    /// </summary>
    public static List<ResourcesItemV2> GetEquipmentFromEquipmentRandom(int totalNumber, int idChestRandomEqm) =>
        [
            .. Enumerable
                .Range(0, totalNumber)
                .Select(_ => new ResourcesItemV2(EquipmentDatas.RandomEquipment(idChestRandomEqm))),
        ];

    /// <summary>Adds up equal items, with gold, experience and gems first. Pieces of equipment stay apart.</summary>
    public static List<ResourcesItemV2> GetCombineResources(IEnumerable<ResourcesItemV2> resourcesData)
    {
        // The three seeds fix the order of the result and take in later amounts of their kind.
        // Other kinds follow in the order they first appear.
        List<ResourcesItemV2> combined = [new(ItemInfo.gold, 0), new(ItemInfo.exp, 0), new(ItemInfo.gem, 0)];
        foreach (var item in resourcesData.Where(item => item.amount > 0))
        {
            // Both sides must be without a piece to merge: this test covers the entry already
            // listed, and the next condition the incoming one.
            var same = combined.Find(other =>
                other.eqmData is null && other.resourcesType.IsSameItem(item.resourcesType)
            );
            if (same is not null && item.eqmData is null)
                same.amount += item.amount;
            else
                combined.Add(item.Clone());
        }
        // Removes the seeds that received nothing.
        combined.RemoveAll(item => item.amount <= 0);
        return combined;
    }

    public static List<ResourcesItemV2> MultipleResource(IEnumerable<ResourcesItemV2> currentResources, int multiple)
    {
        // The clones keep the multiplication out of the caller's entries, which may be shown or
        // booked again.
        List<ResourcesItemV2> copies = [.. currentResources.Select(item => item.Clone())];
        foreach (var copy in copies)
            copy.amount *= multiple;
        return copies;
    }

    /// <summary>Overwrites each field of the piece whose argument is not -1.</summary>
    public static EquipmentData GetApplyStatEqmData(
        EquipmentData equipmentData,
        int equipmentType = Unchanged,
        int rarity = Unchanged,
        int setID = Unchanged
    )
    {
        // The piece is changed in place and the same object is returned, so a caller that needs
        // the old values must clone it first.
        if (equipmentType != Unchanged)
            equipmentData.equipmentType = (EquipmentType)equipmentType;
        if (rarity != Unchanged)
            equipmentData.rarity = (RarityItem)rarity;
        if (setID != Unchanged)
            equipmentData.setID = setID;
        return equipmentData;
    }

    /// <summary>
    /// Kinds without an arm, such as heroes, experience and energy, give an empty string.
    /// </summary>
    public static string GetRewardName(ResourcesItemV2 resources) =>
        resources.resourcesType.type switch
        {
            ItemTypeV2.Gold => Localization.Get("Language/gold"),
            ItemTypeV2.Gem => Localization.Get("Language/gem"),
            ItemTypeV2.Blueprint => Localization.Get("Language/blueprint"),
            ItemTypeV2.BlueprintRandom => Localization.Get("Language/blueprint_random"),
            ItemTypeV2.Equipment => Localization.Get("Language/equipment"),
            ItemTypeV2.EquipmentRandom => Localization.Get("Language/random_epic_equipment"),
            ItemTypeV2.Key => GetKeyName((KeyType)resources.resourcesType.id),
            _ => "",
        };

    public static string GetKeyName(KeyType keyType) =>
        Localization.Get(
            keyType switch
            {
                KeyType.Super => "Language/premium_key",
                KeyType.Golden => "Language/golden_key",
                _ => "Language/silver_key",
            }
        );

    /// <summary>
    /// Heroes and their shards know two grades only: a legendary hero gives Legendary, any other
    /// Epic. Equipment without its piece falls through to Common.
    /// </summary>
    public static RarityItem ItemRarity(ResourcesItemV2 resource) =>
        resource switch
        {
            { resourcesType.type: ItemTypeV2.Equipment, eqmData: { } piece } => piece.rarity,
            { resourcesType: { type: ItemTypeV2.Character or ItemTypeV2.CharShard } hero } => HeroRarity(hero.id)
            == CharacterRarity.Legendary
                ? RarityItem.Legendary
                : RarityItem.Epic,
            _ => RarityItem.Common,
        };

    public static string ToStringInfo(ResourcesItemV2 resource) =>
        $"{resource.amount} {JsonWrapper.ToJson(resource.resourcesType)} {JsonWrapper.ToJson(resource.eqmData)}";

    /// <summary>
    /// The id goes straight into characterInfos without a check, so it must belong to a listed
    /// hero.
    /// </summary>
    internal static CharacterRarity HeroRarity(int id) => Heroes.Value.characterInfos[id].rarity;
}
