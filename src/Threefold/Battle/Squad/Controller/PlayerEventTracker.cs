namespace Threefold;

/// <summary>A table of callbacks for things that happen to the squad.</summary>
public sealed class PlayerEventTracker
{
    private readonly Dictionary<PlayerEventID, Action?> _listeners = Enum.GetValues<PlayerEventID>()
        .ToDictionary(id => id, Action? (_) => null);

    public void RegisterListener(PlayerEventID id, Action callback) => _listeners[id] += callback;

    public void RemoveListener(PlayerEventID id, Action callback) => _listeners[id] -= callback;

    public void PostEvent(PlayerEventID id) => _listeners[id]?.Invoke();
}
