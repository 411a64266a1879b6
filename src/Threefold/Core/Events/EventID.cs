namespace Threefold;

/// <summary>What the <see cref="EventDispatcher"/> carries.</summary>
public enum EventID
{
    None,
    Change_Language,
    OnBGMChange,
}
