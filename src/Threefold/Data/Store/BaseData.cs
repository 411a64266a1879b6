using Newtonsoft.Json;

namespace Orvanta;

/// <summary>What all player records have in common; they derive from <see cref="BaseData{T}"/>.</summary>
public abstract class BaseData
{
    /// <summary>The backend's time of this record's last upload.</summary>
    public long lastUpdateToServer;

    /// <summary>Makes this object its class's record and writes it to its file. Nothing is uploaded.</summary>
    public abstract void Save();
}

/// <summary>
/// A player record: one object for the whole run, kept in a file of its own. Its public fields, and those marked
/// [JsonProperty], are stored; their initial values are a new player's.
/// </summary>
public abstract class BaseData<T> : BaseData
    where T : BaseData<T>, new()
{
    private const long UploadIntervalSeconds = 30;

    internal static T? cache;

    public Action<T>? onSaveCompleted;

    private bool _serverSaving;
    private long _timeFirstLoad;

    static BaseData() => StaticState.OnReset(() => cache = null);

    public static T Cache => cache ?? Load();

    private static string Name => typeof(T).Name;

    private static long UnixNow => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>Refills the record from its last save. Unsaved changes are dropped, and its lists are new objects.</summary>
    public static T Load()
    {
        bool wasLoaded = cache is not null;
        try
        {
            cache = LocalData.Load(cache);
        }
        catch (JsonException error)
        {
            Log.Error($"The stored {Name} does not fit its class: {error.Message}");
            cache ??= LocalData.NewT<T>();
        }

        if (!wasLoaded)
        {
            Log.Info($"First time load data [{Name}]");
            cache._timeFirstLoad = UnixNow;
        }
        return cache;
    }

    /// <summary>Reloads the record, changes it and saves it.</summary>
    public static void Edit(Action<T> change)
    {
        var record = Load();
        change(record);
        record.Save();
    }

    public sealed override void Save() => SaveOnline(saveOnline: false, forceSave: false);

    public void SaveForce() => SaveOnline(saveOnline: true, forceSave: true);

    /// <summary>Saves, and on request uploads this one record: at once if forced, else at most every 30 seconds.</summary>
    public void SaveOnline(bool saveOnline, bool forceSave)
    {
        var record = cache = (T)this;
        LocalData.Save(record);
        onSaveCompleted?.Invoke(record);
        if (!saveOnline)
            return;

        if (forceSave)
            NetworkUtil.Log($"Force save game data to server: [{Name}]");
        else if (!IsDueForUpload())
            return;
        _serverSaving = true;
        NetworkCore.Instance().UpdateGameData(Name, record, OnSaveToServerSuccess, OnSaveToServerError);
    }

    private bool IsDueForUpload()
    {
        if (UnixNow - Math.Max(lastUpdateToServer, _timeFirstLoad) <= UploadIntervalSeconds)
        {
            NetworkUtil.Log($"Waiting to update data to server: [{Name}]");
            return false;
        }
        NetworkUtil.Log(
            _serverSaving ? $"Data is saving: [{Name}]" : $"Update game data to server after delay: [{Name}]"
        );
        return !_serverSaving;
    }

    private void OnSaveToServerSuccess(long timeUpdated)
    {
        NetworkUtil.Log($"Time Updated: {Name} {timeUpdated}");
        _serverSaving = false;
    }

    private void OnSaveToServerError(Exception error) => _serverSaving = false;
}
