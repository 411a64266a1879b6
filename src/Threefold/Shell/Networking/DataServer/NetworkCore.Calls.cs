/*
 * Sends uploads and other requests to the hub once a session stands, and reads the stored records
 * that go into them. The public methods lead to Call, which invokes the hub or refuses at once
 * through onError. An upload is answered with the backend's time; uploadStamps writes that into
 * the local records, and the caller's onSuccess runs after the last write. The session start uses
 * GetAccountGameData and GetInitGameData with the hub directly, because Call refuses until the
 * session is settled.
 */
using Newtonsoft.Json;

namespace Orvanta;

// Uploads and plain calls. None is queued or retried: the next valuable change sends the whole account again.
public sealed partial class NetworkCore
{
    private const string NoSession = "Session is not initialize";

    private readonly UploadStamps uploadStamps = new();

    /// <summary>Every record as it was last saved, by class name; a new one where there is no save.</summary>
    public static Dictionary<string, BaseData> GetAccountGameData() =>
        RecordClass.All.ToDictionary(record => record.Name, ReadStored);

    /// <summary>
    /// Pairs each record with its last upload time, so that the backend can answer with those to
    /// replace. The JSON goes along only for a class that carries SaveServerOnInit itself; a mark
    /// on its base class does not count. Without a save, data stays null.
    /// </summary>
    public static Dictionary<string, InitGameDataReq> GetInitGameData() =>
        RecordClass.All.ToDictionary(
            record => record.Name,
            record =>
            {
                bool save = record.Type.IsDefined(typeof(SaveServerOnInit), inherit: false);
                string? json = LocalData.GetJsonData(record.Name);
                return new InitGameDataReq
                {
                    save = save,
                    lastUpdateToServer = LocalData.GetTimeUpdateToServer(record.Name, json),
                    data = save ? json : null,
                };
            }
        );

    public static void OverrideTimeUpdate(string className, long time) =>
        LocalData.OverrideTimeUpdateToServer(className, time);

    /// <summary>Uploads the whole account. A success carries the backend's time.</summary>
    public void ForceUpdateGameData(Action<long>? onSuccess = null, Action<Exception>? onError = null) =>
        UpdateMultiGameData(GetAccountGameData, onSuccess, onError);

    /// <summary>
    /// The dictionary is sent as it is, without the snapshot that UpdateGameData takes, and its
    /// keys are read again when the answer comes, so leave it and its records unchanged until then.
    /// </summary>
    public void UpdateMultiGameData(
        Dictionary<string, BaseData> records,
        Action<long>? onSuccess,
        Action<Exception>? onError
    ) => UpdateMultiGameData(() => records, onSuccess, onError);

    /// <param name="read">Called only when there is a session to send them: reading every record back takes some 2 ms.</param>
    private void UpdateMultiGameData(
        Func<Dictionary<string, BaseData>> read,
        Action<long>? onSuccess,
        Action<Exception>? onError
    )
    {
        Log.Info("UpdateMultiGameData");
        if (!HasSession)
        {
            Refuse(NoSession, onError);
            return;
        }
        var records = read();
        Call<long>(NetworkEvents.UpdateMultiGameData, [records, Account.Cache.tSeq], Stamp, onError, NoSession);

        // Success is reported late: for three records the first stamp is written at once if the
        // queue is idle, the others follow through the main thread's queue, and onSuccess runs
        // after the third. If Close empties the queue first, the times are written but onSuccess
        // does not run.
        void Stamp(long time) =>
            uploadStamps.Add(
                records.Keys,
                time,
                () =>
                {
                    Log.Info("UpdateMultiGameDataSuccess");
                    onSuccess?.Invoke(time);
                }
            );
    }

    public void UpdateGameData(string name, BaseData record, Action<long> onSuccess, Action<Exception> onError)
    {
        // The live record goes on changing while the message waits to be written.
        object? snapshot = JsonConvert.DeserializeObject(
            JsonConvert.SerializeObject(record, WireFormat.Settings),
            WireFormat.Settings
        );
        Call<long>(NetworkEvents.UpdateGameData, [name, snapshot, Account.Cache.tSeq], Stamp, onError, NoSession);

        void Stamp(long time) => uploadStamps.Add([name], time, () => onSuccess(time));
    }

    public void SendMessage<T>(
        string method,
        Action<T>? onSuccess,
        Action<Exception>? onError,
        params object?[] args
    ) => Call(method, args, onSuccess, onError, "Not connect to server");

    /// <summary>
    /// Lays the saved JSON over a new record. A save that cannot be parsed counts as no save, and
    /// the catch creates another record because the failed read may have filled part of the first.
    /// </summary>
    private static BaseData ReadStored(RecordClass record)
    {
        try
        {
            return LocalData.GetJsonData(record.Name) is { } json
                ? JsonWrapper.FromJsonOverwrite(json, record.Create())
                : record.Create();
        }
        catch (JsonException)
        {
            return record.Create();
        }
    }

    /// <summary>
    /// Neither a lost connection nor Close clears these two, so this can be true while the hub is
    /// down; a call then goes to the hub, and its failure comes back through onError.
    /// </summary>
    private bool HasSession => _sessionInitialized && _hub is not null;

    private void Call<T>(
        string method,
        object?[] arguments,
        Action<T>? onSuccess,
        Action<Exception>? onError,
        string refusal
    )
    {
        if (_sessionInitialized && _hub is { } hub)
        {
            hub.Invoke<T>(method, arguments, answer => onSuccess?.Invoke(answer), error => onError?.Invoke(error));
            return;
        }
        Refuse(refusal, onError);
    }

    /// <summary>
    /// Runs onError before the refused call returns, so a caller must have its own state ready
    /// before it calls.
    /// </summary>
    private static void Refuse(string refusal, Action<Exception>? onError)
    {
        NetworkUtil.LogWarning(refusal);
        onError?.Invoke(new InvalidOperationException(NoSession));
    }
}
