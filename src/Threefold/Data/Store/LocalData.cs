using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvanta;

/// <summary>The local store: one enciphered file for each record class. docs/saves.md has the format.</summary>
public static partial class LocalData
{
    public const string PREFIX = "Orvanta";
    public const int KEY_LENGTH = 15;

    private const string NullJson = "null";

    /// <summary>The bytes last written or accepted, by record key. They are trusted without checks.</summary>
    private static readonly PerRun<Dictionary<string, byte[]>> cache = new(OpenStore);

    /// <summary>The saves of the open <see cref="Together"/>, by record key; null while none is open.</summary>
    private static OrderedDictionary<string, Pending>? together;

    static LocalData() => StaticState.OnReset(() => together = null);

    /// <summary>Reads the cipher settings and finishes an interrupted save now, instead of at first use.</summary>
    public static void Open() => _ = cache.Value;

    public static string GetKey(string name) => BaoMat.GetMD5(PREFIX + name)[..KEY_LENGTH];

    public static string GetKey<T>() => GetKey(typeof(T).Name);

    public static string GetPath(string key) => RecordFiles.PathOf(key);

    public static long GetTotalSeq() => DataChecker.GetTotalSeq();

    /// <summary>Whether a whole record file of the folder was written under the device identifier.</summary>
    public static bool WrittenUnder(string deviceId) => DataChecker.AnyRecordUnder(deviceId);

    public static T NewT<T>()
        where T : class, new() => new();

    public static void Save<T>(T data)
        where T : class => Write(typeof(T).Name, JsonWrapper.ToJson(data), "Saved");

    /// <summary>
    /// Until the returned scope is disposed, saves are only remembered; then they are written at once, and one
    /// replacement of the sequence file decides them all. A step that saves several records so waits for the disk
    /// once, and whatever interrupts it keeps all of them or none. Reads see the saves at once. A scope opened inside
    /// another adds to the outer one.
    /// </summary>
    public static SavesTogether Together()
    {
        if (together is not null)
            return default;
        together = [];
        return new SavesTogether(outermost: true);
    }

    /// <summary>Writes the saves of the outermost scope.</summary>
    internal static void EndTogether()
    {
        var saves = together;
        together = null;
        if (saves is { Count: > 0 })
            Commit([.. saves.Values]);
    }

    /// <summary>Refills the existing object from the stored record; without a valid one, returns a new object.</summary>
    public static T Load<T>(T? existing = null)
        where T : class, new() =>
        GetJsonData(typeof(T).Name) is { } json and not NullJson
            ? JsonWrapper.FromJsonOverwrite(json, existing)
            : NewT<T>();

    /// <summary>The stored JSON of a record class, or null when it is missing or rejected.</summary>
    public static string? GetJsonData(string name)
    {
        string key = GetKey(name);
        if (cache.Value.TryGetValue(key, out byte[]? trusted))
            return new DataChecker(key, BaoMat.GiaiMa(trusted)).json;

        try
        {
            if (RecordFiles.Read(key) is not { Length: > 0 } bytes)
                return null;
            var record = new DataChecker(key, BaoMat.GiaiMa(bytes));
            if (record.SequenceNotOk() || record.DUIDNotOk())
                return null;
            // A file cut short at a cipher block still passes both checks.
            JToken.Parse(record.json);
            cache.Value[key] = bytes;
            return record.json;
        }
        catch (Exception error)
            when (error.IsFileFailure() || error is CryptographicException or FormatException or JsonException)
        {
            Log.Error($"The save file of {name} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Stores a record's JSON as it is, and reloads the class's cached record from it.</summary>
    public static void OverrideData(string name, string? json)
    {
        if (json is null or NullJson)
        {
            Log.Warning("Try to save data null");
            return;
        }
        Write(name, json, "Override Data");
        ReloadBaseDataCache(name);
    }

    /// <summary>Stamps the stored record. The cached one gets only the stamp, and so keeps its unsaved changes.</summary>
    public static void OverrideTimeUpdateToServer(string name, long time)
    {
        if (ParseObject(GetJsonData(name)) is not { } record)
            return;
        record[nameof(BaseData.lastUpdateToServer)] = time;
        Write(name, record.ToString(Formatting.None), "Override Data");
        RecordClass.Named(name)?.Cached?.lastUpdateToServer = time;
    }

    public static long GetTimeUpdateToServer(string name) => GetTimeUpdateToServer(name, GetJsonData(name));

    public static long GetTimeUpdateToServer(string name, string? json) =>
        ParseObject(json)?[nameof(BaseData.lastUpdateToServer)] is JValue { Value: long time } ? time : 0;

    /// <summary>Wipes the player's records. Their numbering goes on from the table in memory.</summary>
    public static void DeleteAllData()
    {
        Open();
        RecordFiles.DeleteAll();
        ClearCache();
        ClearAllBaseDataCache();
        Log.Info("Delete all data completed");
    }

    public static void ClearCache() => cache.Value.Clear();

    private static Dictionary<string, byte[]> OpenStore()
    {
        BaoMat.Prepare();
        try
        {
            RecordFiles.FinishInterruptedSaves();
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"An interrupted save stays staged: {error.Message}");
        }
        return [];
    }

    // After a failed write the game plays on from the cached bytes; the disk keeps the save before.
    private static void Write(string name, string json, string action)
    {
        string key = GetKey(name);
        byte[] bytes = cache.Value[key] = BaoMat.MaHoa(DataChecker.GetFinalString(key, json));
        var save = new Pending(key, name, json, action, bytes);
        if (together is not null)
            together[key] = save;
        else
            Commit([save]);
    }

    private static void Commit(IReadOnlyList<Pending> saves)
    {
        try
        {
            long[] sequences = RecordFiles.WriteAll([.. saves.Select(save => (save.Key, save.Bytes))]);
            foreach (var (save, sequence) in saves.Zip(sequences))
            {
                Log.Info($"{save.Action} {save.Name} seq={sequence}");
                Log.Debug(save.Json);
            }
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"{string.Join(", ", saves.Select(save => save.Name))} could not be saved", error);
        }
    }

    private static JObject? ParseObject(string? json)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json ?? NullJson));
            reader.DateParseHandling = DateParseHandling.None;
            return JToken.ReadFrom(reader) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Pending(string Key, string Name, string Json, string Action, byte[] Bytes);
}
