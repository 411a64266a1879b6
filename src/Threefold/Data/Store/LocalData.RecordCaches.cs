/*
 * Drops or refills cached records, chosen by name, by type or all at once. The single-record calls
 * look up a RecordClass through Find, which warns and returns null on a miss, then pass it to
 * Clear or Reload, which ignore null, so an unknown class costs a warning and not an exception.
 */
namespace Orvanta;

// Control of the objects that the record classes keep cached.
public static partial class LocalData
{
    /// <summary>A new record of the class with this name, in any letter case.</summary>
    public static BaseData? GetDataObject(string name) => RecordClass.Named(name)?.Create();

    public static void ClearBaseDataCache(string name) => Clear(Find(name));

    /// <summary>
    /// The object only selects the class through its runtime type, so a null argument throws before
    /// any look-up.
    /// </summary>
    public static void ClearBaseDataCache(object data) => Clear(Find(data.GetType()));

    public static void ClearBaseDataCache<T>() => Clear(Find(typeof(T)));

    /// <summary>
    /// OverrideData calls this after its write, so that the cached record takes on the new JSON.
    /// </summary>
    public static void ReloadBaseDataCache(string name) => Reload(Find(name));

    public static void ReloadBaseDataCache(object data) => Reload(Find(data.GetType()));

    public static void ReloadBaseDataCache<T>() => Reload(Find(typeof(T)));

    public static void ClearAllBaseDataCache()
    {
        foreach (var record in RecordClass.All)
            Clear(record);
        Log.Info("Clear base data cache completed");
    }

    public static void ReloadAllBaseDataCache()
    {
        foreach (var record in RecordClass.All)
            Reload(record);
        Log.Info("Reload base data cache completed");
    }

    private static void Clear(RecordClass? record)
    {
        if (record is null)
            return;
        record.ClearCache();
        Log.Info($"[{record.Name}] Clear Cache");
    }

    private static void Reload(RecordClass? record)
    {
        if (record is null)
            return;
        record.Load();
        Log.Info($"[{record.Name}] Reload Cache");
    }

    private static RecordClass? Find(string name)
    {
        var record = RecordClass.Named(name);
        if (record is null)
            Log.Warning($"Not found base data [{name}]");
        return record;
    }

    private static RecordClass? Find(Type type)
    {
        // The types must be equal: a class derived from a record class does not match it.
        var record = RecordClass.All.FirstOrDefault(record => record.Type == type);
        if (record is null)
            Log.Warning($"[{type.Name}] is not base data");
        return record;
    }
}
