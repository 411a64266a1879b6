namespace Threefold;

/// <summary>
/// A broadcast bus that makes itself in the active scene and goes with it. Plain listeners and sender-aware ones are
/// separate registries: a post reaches only one of them.
/// </summary>
public sealed class EventDispatcher : Component
{
    private static EventDispatcher? s_instance;

    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];
    private readonly MultiMap<EventID, Action<Component?, object?>> _listenersDict = new();

    private EventDispatcher() { }

    public static EventDispatcher Instance =>
        s_instance is { IsAlive: true }
            ? s_instance
            : s_instance = Scenes.Active.Add("Singleton - EventDispatcher").Add(new EventDispatcher());

    public static bool HasInstance() => s_instance is { IsAlive: true };

    public void ClearAllListener() => _listeners.Clear();

    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;

    public void RegisterListener(EventID eventID, Action<Component?, object?> callback) =>
        _listenersDict.Add(eventID, callback);

    public void RemoveListener(EventID eventID, Action<object?> callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) - callback;

    public void PostEvent(EventID eventID, object? param) => _listeners.GetValueOrDefault(eventID)?.Invoke(param);

    /// <summary>Sender-aware listeners cannot be removed; one that fails is dropped instead.</summary>
    public void PostEvent(EventID eventID, Component? sender, object? param)
    {
        if (!_listenersDict.ContainsKey(eventID))
            return;
        foreach (var listener in _listenersDict[eventID].ToArray())
        {
            try
            {
                listener(sender, param);
            }
            catch (Exception)
            {
                _listenersDict.RemoveValue(eventID, listener);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }
}
