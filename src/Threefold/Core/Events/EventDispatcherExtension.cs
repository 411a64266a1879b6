namespace Threefold;

/// <summary>Shortcuts from any component to the <see cref="EventDispatcher"/>.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component _, EventID eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void RemoveListener(this Component _, EventID eventID, Action<object?> callback)
    {
        // Listeners leave while their scene is being taken down, when a new bus must not be made.
        if (EventDispatcher.HasInstance())
            EventDispatcher.Instance.RemoveListener(eventID, callback);
    }

    /// <summary>Posts to the plain listeners.</summary>
    public static void PostEvent(this Component _, EventID eventID, object? param) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    /// <summary>Posts to the sender-aware listeners.</summary>
    public static void PostEvent(this Component _, EventID eventID) =>
        EventDispatcher.Instance.PostEvent(eventID, null, null);
}
