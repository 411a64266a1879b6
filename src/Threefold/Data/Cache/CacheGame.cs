using Orvanta;

namespace Threefold;

/// <summary>The first scene's data holder: it loads the sheets, carries the battle hand-off and runs the daily reset.</summary>
public sealed partial class CacheGame : Component
{
    private const int TestPulls = 10;
    private const int TestDuplicates = 3;

    private static readonly PerRun<CacheGame> current = new(() =>
        throw new InvalidOperationException("The first scene has not been created.")
    );

    public static CacheGame instance => current.Value;

    public required SerializableSet serializable { get; init; }

    /// <summary>The battle to be played; the menus fill it before they load the battle scene.</summary>
    public GameplayInfo gameplayMode { get; set; } = new();

    public SceneModeData sceneConfigData => field ??= SceneModeData.Load();

    public GachaSOData gachaData => field ??= GachaSOData.Load();

    public static void SetLanguage() => SettingDatas.Cache.SetLanguage(SettingDatas.Cache.idLanguage);

    public static void DeleteAllPlayerData() => LocalData.DeleteAllData();

    /// <summary>Wipes the player's records here and on the backend.</summary>
    public static void ForceResetData()
    {
        DeleteAllPlayerData();
        NetworkCore.Instance().ForceUpdateGameData(OnServerResetSuccess, OnServerResetFail);
    }

    /// <summary>For developers: grants a ten-pull and shows it.</summary>
    public void Test() =>
        GrantForTest(TestPulls, () => gachaData.Gacha([CharacterType.Shadow], guarantee: false, CharacterRarity.Epic));

    /// <summary>For developers: grants duplicates of the first hero and shows them.</summary>
    public static void TestMultiple() =>
        GrantForTest(TestDuplicates, () => new ResourcesItemV2(new ItemInfo(ItemTypeV2.Character, 0), 1));

    protected override void OnCreate()
    {
        current.Value = this;
        Deserializer.Deserialize(serializable);
        SetLanguage();
    }

    protected override void OnStart()
    {
        DateTimeClientManager.instance.onChangeDayEvent += NewDay;
        if (NetworkBootstrap.I is not { isTest: false })
            NewDay();
    }

    private static void GrantForTest(int count, Func<ResourcesItemV2> draw)
    {
        var items = ResourceUtils.GetExtractResources(Enumerable.Range(0, count).Select(_ => draw()));
        ResourcesManager.Current.AddResource(ResourceChangeSource.EditorAdd, items);
        UIRewardsManager.Current.AddReward(items);
        UIRewardsManager.Current.ShowPopup();
    }

    private static void OnServerResetSuccess(long serverTime) => Log.Info("OnServerResetDataSuccess " + serverTime);

    private static void OnServerResetFail(Exception error) => Log.Info("OnServerResetDataFail " + error.Message);
}
