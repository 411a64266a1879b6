namespace Threefold;

/// <summary>
/// Finds the first active component of a singleton class and keeps it until it is destroyed. It looks only among
/// those that were made, so asking for an absent one costs no walk through a crowded scene.
/// </summary>
internal static class SingletonFinder<T>
    where T : Component
{
    private static readonly List<T> Made = [];
    private static T? found;

    static SingletonFinder()
    {
        StaticState.OnReset(() =>
        {
            Made.Clear();
            found = null;
        });
        SingletonSweep.Swept += DropDestroyed;
    }

    /// <summary>The one found earlier, without looking.</summary>
    public static T? Known => found;

    public static void Announce(T component) => Made.Add(component);

    public static T? Find()
    {
        if (found is { IsAlive: true })
            return found;
        DropDestroyed();
        return found = Made.Find(static component => component.IsInActiveNode);
    }

    private static void DropDestroyed()
    {
        Made.RemoveAll(static component => !component.IsAlive);
        if (found is { IsAlive: false })
            found = null;
    }
}
