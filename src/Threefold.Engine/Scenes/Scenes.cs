namespace Threefold.Engine;

/// <summary>The loaded scenes: one that lasts for the whole run, and at most one on top of it.</summary>
public static class Scenes
{
    private static Scene? persistent;

    /// <summary>Raised after the scene on top has gone, with all its destroy handlers run.</summary>
    public static event Action? Unloaded;

    public static Scene Persistent =>
        persistent ?? throw new InvalidOperationException("The game loop has not started");

    public static Scene? Top { get; private set; }

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active => Top ?? Persistent;

    /// <summary>Replaces the scene on top. Nothing in it is called before <paramref name="build"/> has finished.</summary>
    public static Scene Load(string name, Action<Scene> build)
    {
        Unload();
        return Build(Top = new Scene(name), build);
    }

    public static void Unload()
    {
        if (Top is null)
            return;
        Top.Root.Destroy();
        Lifecycle.FinishDestroys();
        Top = null;
        Unloaded?.Invoke();
    }

    /// <summary>The first component of a type on an active node of the loaded scenes. This walks the trees.</summary>
    public static T? Find<T>()
        where T : class => FindIn<T>(persistent) ?? FindIn<T>(Top);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. persistent?.Root.GetAllInChildren<T>(includeInactive) ?? [],
            .. Top?.Root.GetAllInChildren<T>(includeInactive) ?? [],
        ];

    internal static void Open(Action<Scene> build) => Build(persistent = new Scene("First"), build);

    internal static void Close()
    {
        Unloaded = null;
        Unload();
        persistent?.Root.Destroy();
        Lifecycle.FinishDestroys();
        persistent = null;
    }

    private static T? FindIn<T>(Scene? scene)
        where T : class => scene is { Root.ActiveInHierarchy: true } ? scene.Root.GetInChildren<T>() : null;

    private static Scene Build(Scene scene, Action<Scene> build)
    {
        build(scene);
        scene.Root.Active = true;
        return scene;
    }
}
