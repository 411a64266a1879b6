using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Threefold;

/// <summary>The wallet's record. Grants and payments go through <see cref="ResourcesManager"/>.</summary>
public sealed class ResourceDatas : Orvanta.BaseData<ResourceDatas>
{
    public const int RESOURCE_DATA_VERSION = 1;

    private const int StartingEnergy = 50;
    private const int StartingKeyKinds = 2;

    public int _version = RESOURCE_DATA_VERSION;
    public bool isInitialized;
    public int gold;
    public int gem;
    public int energy = StartingEnergy;

    /// <summary>The commander level, counted from 0. It follows <see cref="CurrentExp"/>.</summary>
    public int currentLevel;

    [JsonProperty]
    private int _currentExp;

    public int talentPoint;
    public int[] blueprint = new int[CountOf<EquipmentType>()];
    public int[] chest_key = new int[StartingKeyKinds];
    public List<bool> characterUnlock = [true];
    public int[] characterShards = [];
    public int generalCharShards;
    public int legendCharShards;
    public int[] expbooks = [];

    public int CurrentExp
    {
        get => _currentExp;
        set => (_currentExp, currentLevel) = (value, ResourceUtils.GetTalentLevel(value));
    }

    public int CurrentMaxEnergy =>
        talent_levelSheet.Get(currentLevel).maxEnergy + MonthlyPackDatas.Cache.MaxEnergyByMonthlyPack;

    /// <summary>An item's counter. Kinds without one read 0 and ignore what is written.</summary>
    internal int this[ItemInfo info]
    {
        get => Unsafe.IsNullRef(ref CounterOf(info)) ? 0 : CounterOf(info);
        set
        {
            if (info.type == ItemTypeV2.Exp)
                CurrentExp = value;
            else if (!Unsafe.IsNullRef(ref CounterOf(info)))
                CounterOf(info) = value;
        }
    }

    /// <summary>Grows the lists to one entry for every hero, slot, key and book, and recomputes the level.</summary>
    public void InitDataResource()
    {
        while (characterUnlock.Count < CountOf<CharacterType>())
            characterUnlock.Add(false);
        Pad<EquipmentType>(ref blueprint);
        Pad<KeyType>(ref chest_key);
        Pad<CharacterType>(ref characterShards);
        Pad<ExpBookType>(ref expbooks);
        CurrentExp = _currentExp;

        // A record made by a wipe in mid-run is in use from here on, and the next start must not empty it again.
        isInitialized = true;
    }

    /// <summary>Marks a new player's record, and empties its blueprints and keys.</summary>
    internal void Initialize()
    {
        isInitialized = true;
        blueprint = new int[CountOf<EquipmentType>()];
        chest_key = new int[StartingKeyKinds];
    }

    private ref int CounterOf(ItemInfo info)
    {
        switch (info.type)
        {
            case ItemTypeV2.Gold:
                return ref gold;
            case ItemTypeV2.Gem:
                return ref gem;
            case ItemTypeV2.Exp:
                return ref _currentExp;
            case ItemTypeV2.Energy:
                return ref energy;
            case ItemTypeV2.TalentPoint:
                return ref talentPoint;
            case ItemTypeV2.Blueprint:
                return ref blueprint[info.id];
            case ItemTypeV2.Key:
                return ref chest_key[info.id];
            case ItemTypeV2.CharShard:
                return ref characterShards[info.id];
            case ItemTypeV2.GeneralCharShard:
                return ref generalCharShards;
            case ItemTypeV2.ExpBook:
                return ref expbooks[info.id];
            default:
                return ref Unsafe.NullRef<int>();
        }
    }

    private static int CountOf<TEnum>()
        where TEnum : struct, Enum => Enum.GetValues<TEnum>().Length;

    private static void Pad<TEnum>(ref int[] counts)
        where TEnum : struct, Enum => Array.Resize(ref counts, Math.Max(counts.Length, CountOf<TEnum>()));
}
