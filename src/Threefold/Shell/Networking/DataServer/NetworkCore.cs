using Newtonsoft.Json;

namespace Orvanta;

/// <summary>
/// The game's one line to its backend. It never holds the game up: every way in which a session can start or fail
/// ends in one of the outcome events, and without a session every call fails at once.
/// </summary>
public sealed partial class NetworkCore
{
    private static readonly PerRun<NetworkCore> _instance = new(() => new NetworkCore());

    private HubLink? _hub;
    private bool _sessionInitialized;

    private NetworkCore() { }

    /// <summary>Outcome: the account check or a new account's first upload succeeded, or the session failed.</summary>
    public event Action<bool>? OnInitSessionCallback;

    /// <summary>Outcome: the restore succeeded or failed.</summary>
    public event Action<bool>? OnRestoreDataCallback;

    /// <summary>Outcome: the hub failed before there was a session.</summary>
    public event Action? OnConnectServerFailed;

    /// <summary>Outcome: the account has just been banned, and its local data deleted.</summary>
    public event Action? OnAccountBanned;

    public event Action? OnConnectedToServer;
    public event Action? OnDisconnectedServer;
    public event Action? OnNewVersionAvailable;

    /// <summary>Whether an outcome has been raised, for a listener that came too late to hear it.</summary>
    public bool HasOutcome { get; private set; }

    /// <summary>Whether the backend has asked for a newer version.</summary>
    public bool IsNewVersionAvailable { get; private set; }

    public static NetworkCore Instance() => _instance.Value;

    /// <summary>Stays true when the connection is lost later.</summary>
    public bool SessionInitialized() => _sessionInitialized;

    public void Connect(string url)
    {
        NetworkUtil.Log($"Try to connect: {url}");
        Close();
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            NetworkUtil.LogError("Invalid address");
            return;
        }
        _hub = new HubLink(address, OnConnected, OnError);
        _hub.After(TimeSpan.FromSeconds(AppSettings.Get<double>("backend.timeoutSeconds")), GiveUpOnSilence);
    }

    public void Close()
    {
        _hub?.Close();
        uploadStamps.WriteAll();
    }

    internal void ReportNewVersion()
    {
        IsNewVersionAvailable = true;
        OnNewVersionAvailable?.Invoke();
    }

    internal void OnError(string message)
    {
        if (_sessionInitialized)
        {
            NetworkUtil.LogError($"Reconnect Server Error: {message}");
            OnDisconnectedServer?.Invoke();
            return;
        }
        NetworkUtil.LogError($"Connect Server Error: {message}");
        HasOutcome = true;
        OnConnectServerFailed?.Invoke();
    }

    private void OnConnected()
    {
        LoadRoutes();
        OnConnectedToServer?.Invoke();
        NetworkUtil.Log("Hub Connected");
        InitSession();
    }

    private void LoadRoutes()
    {
        NetworkUtil.Log("Load Routes");
        foreach (var route in new ZorbResponse[] { new EvtForceUpdateVersion(), new EvtForceUpdateData() })
        {
            string name = route.GetType().Name;
            _hub?.On(
                name,
                payload =>
                {
                    NetworkUtil.Log($"Receive Message: {name}\n{payload.ToString(Formatting.None)}");
                    route.On(payload);
                }
            );
        }
    }

    // Closing matters: a restore that came later still would replace the records under a running game.
    private void GiveUpOnSilence()
    {
        if (HasOutcome)
            return;
        Close();
        NetworkUtil.Log("The backend did not answer in time");
        Settle(OnInitSessionCallback, success: false);
    }
}
