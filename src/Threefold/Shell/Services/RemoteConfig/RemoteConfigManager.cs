/*
 * Answers lookups from a remote value file, falling back to built-in defaults when a value is
 * missing or cannot be read. Remote values count only while isServiceInitialized is true, which
 * the caller sets; InitializeRemoteConfig fetches and activates the file and then announces it.
 * The typed getters go through the private Get overloads, and the object getters read a string
 * first and parse it as JSON. A state reset clears both flags and drops the event's subscribers.
 */
using System.Globalization;
using Newtonsoft.Json;
using Orvanta;
using static AdsAndGameSDK.StringConstants;

namespace Threefold;

/// <summary>Balance values that can be changed without a new build, each with a built-in default.</summary>
public static class RemoteConfigManager
{
    private const int DifficultyLevels = 25;
    /// <summary>
    /// Stands in for both factors of a difficulty that has no row in the sheet.
    /// </summary>
    private const float UnlistedDifficultyStep = 1.1f;
    private const float KpiThreshold = 5;
    private const int MaxChapterScore = 25_000_000;

    private static readonly PerRun<RemoteValueFile> service = new(() => new RemoteValueFile());

    // Computed on demand, so that they answer from the start of the process and follow the sheets.
    private static readonly Dictionary<string, Func<object>> defaults = new()
    {
        [RC_NETWORK_CONFIG] = () => JsonWrapper.ToJson(new AdsNetworksConfig()),
        [RC_KPI_PER_USER] = () => KpiThreshold,
        [RC_ENEMY_CHAPTER_MULTIPLY] = () => JsonWrapper.ToJson(GetDefaultEnemyMultiStatValue()),
        [RC_GAMEPLAY_SETTING] = () => JsonWrapper.ToJson(new GameplaySettingRemote()),
        [RC_MAX_SCORE_CHAPTER] = () => MaxChapterScore,
    };

    static RemoteConfigManager() =>
        StaticState.OnReset(() =>
            (isServiceInitialized, serviceFetchComplete, OnRemoteConfigDone) = (false, false, null)
        );

    public static event Action? OnRemoteConfigDone;

    public static bool isServiceInitialized { get; set; }

    public static bool serviceFetchComplete { get; private set; }

    public static void InitializeRemoteConfig()
    {
        service.Value.Fetch();
        service.Value.Activate();
        // Set before the event is raised, so that handlers already see the fetch as complete. Code
        // that subscribes after this point has to check the flag, as the event is not repeated for
        // it.
        serviceFetchComplete = true;
        Log.Info($"Remote configuration fetch complete at {Clock.Now:s}");
        OnRemoteConfigDone?.Invoke();
    }

    /// <summary>
    /// The getters without a default need a key listed in defaults; for any other key, a missing or
    /// unreadable remote value ends in a KeyNotFoundException.
    /// </summary>
    public static string GetString(string key) => Get<string>(key);

    public static long GetLong(string key) => Get<long>(key);

    public static bool GetBool(string key) => Get<bool>(key);

    public static double GetDouble(string key) => Get<double>(key);

    public static string GetString(string key, string defaultValue) => Get(key, defaultValue);

    public static long GetLong(string key, long defaultValue) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);

    public static double GetDouble(string key, double defaultValue) => Get(key, defaultValue);

    /// <summary>The value's JSON as an object; the default when it is missing, blank or unreadable.</summary>
    public static T GetObject<T>(string key, T defaultValue)
        where T : class => Parse<T>(key, GetString(key, "")) ?? defaultValue;

    public static GameplaySettingRemote GetGameplaySetting() =>
        GetObject(RC_GAMEPLAY_SETTING, new GameplaySettingRemote());

    /// <summary>The remote factors, with the sheet's for every difficulty that they leave out.</summary>
    public static EnemyMultiStatRemote GetEnemyMulti()
    {
        var builtIn = GetDefaultEnemyMultiStatValue();
        string text = GetString(RC_ENEMY_CHAPTER_MULTIPLY, "");
        // The parser gets a second copy of the sheet's factors to write over, which leaves builtIn
        // intact for filling the gaps below.
        if (Parse(RC_ENEMY_CHAPTER_MULTIPLY, text, GetDefaultEnemyMultiStatValue()) is not { } remote)
            return builtIn;

        Log.Info("Get GetEnemyMulti from remote: " + text);
        // Remote entries come first and the sheet supplies the rest by position: with 3 remote
        // factors, entries 3 to 24 come from the sheet. A remote list of 25 or more is kept whole.
        remote.multiHP = [.. remote.multiHP, .. builtIn.multiHP.Skip(remote.multiHP.Length)];
        remote.multiAtk = [.. remote.multiAtk, .. builtIn.multiAtk.Skip(remote.multiAtk.Length)];
        return remote;
    }

    public static EnemyMultiStatRemote GetDefaultEnemyMultiStatValue()
    {
        // Builds one entry for each difficulty from 0 to 24, so an entry's index is its
        // difficulty. A missing row stays null here and becomes 1.1 in both arrays.
        var rows = Enumerable
            .Range(0, DifficultyLevels)
            .Select(EnemyStatMultiplySheet.GetDictionary().GetValueOrDefault)
            .ToArray();
        return new EnemyMultiStatRemote
        {
            multiHP = Array.ConvertAll(rows, row => row?.multiHP ?? UnlistedDifficultyStep),
            multiAtk = Array.ConvertAll(rows, row => row?.multiAtk ?? UnlistedDifficultyStep),
        };
    }

    /// <summary>
    /// The caller's default wins only before initialisation or for a key without a built-in one.
    /// GetLong(RC_MAX_SCORE_CHAPTER, 0) gives 0 before initialisation, and 25,000,000 after it if
    /// no remote value can be read.
    /// </summary>
    private static T Get<T>(string key, T defaultValue)
        where T : IParsable<T>
    {
        if (!isServiceInitialized)
            return defaultValue;
        return defaults.ContainsKey(key) ? Get<T>(key) : RemoteOr(key, defaultValue);
    }

    private static T Get<T>(string key)
        where T : IParsable<T>
    {
        // Text that does not parse as T, such as "abc" for a long, falls through to the built-in
        // default. The invariant culture makes "1.5" read the same on a device that writes
        // decimals with a comma.
        if (isServiceInitialized && T.TryParse(service.Value.Find(key), CultureInfo.InvariantCulture, out var remote))
            return remote;
        // Converts the boxed default to the type asked for, such as the int 25,000,000 to a long.
        return (T)Convert.ChangeType(defaults[key](), typeof(T), CultureInfo.InvariantCulture);
    }

    private static T RemoteOr<T>(string key, T defaultValue)
        where T : IParsable<T> =>
        T.TryParse(service.Value.Find(key), CultureInfo.InvariantCulture, out var remote) ? remote : defaultValue;

    /// <summary>
    /// Returns null for blank text and for malformed JSON, and callers then use their own default.
    /// Only JsonException is caught; any other exception reaches the caller.
    /// </summary>
    private static T? Parse<T>(string key, string text, T? start = null)
        where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonWrapper.FromJsonOverwrite(text, start);
        }
        catch (JsonException error)
        {
            Log.Error($"The remote value \"{key}\" cannot be read: {error.Message}");
            return null;
        }
    }
}
