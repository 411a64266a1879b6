using Threefold;

namespace Orvanta;

/// <summary>Opens the backend connection when the first scene starts, and closes it when the game ends.</summary>
public sealed class NetworkBootstrap(LaunchOptions options) : Singleton<NetworkBootstrap>
{
    private const string NoAddress = "abcxyz";

    private Uri? backend = options.Backend;

    /// <summary>No backend: nothing connects, no outcome comes, and start-up does not wait for one.</summary>
    public bool isTest { get; } = options.Offline || (options.Backend is null && options.EmbeddedBackend is null);

    public bool isTestNetwork => isTest;

    public string GetUrl() => isTest || backend is null ? NoAddress : new Uri(backend, WireFormat.HubPath).ToString();

    /// <summary>A developer's aid: writes every stored record to the log.</summary>
    public static void LogAllData()
    {
        foreach (var record in RecordClass.All)
            NetworkUtil.Log($"{record.Name}: {LocalData.GetJsonData(record.Name)}");
    }

    protected override void OnStart() => StartRoutine(Connect());

    protected override void OnDestroy() => NetworkCore.Instance().Close();

    private IEnumerable<Wait> Connect()
    {
        if (!isTest && backend is null && options.EmbeddedBackend?.Invoke() is { } starting)
        {
            yield return Wait.Until(() => starting.IsCompleted);
            if (!starting.IsCompletedSuccessfully)
            {
                NetworkCore
                    .Instance()
                    .OnError(starting.Exception?.InnerException?.Message ?? "The backend did not start");
                yield break;
            }
            backend = starting.Result;
        }
        NetworkCore.Instance().Connect(GetUrl());
    }
}
