namespace Threefold;

/// <summary>Tells a content scene that it has been loaded. The scene binds its own start to the event.</summary>
public sealed class SceneInstances(Action? onLoaded = null) : Singleton<SceneInstances>
{
    public event Action? onSceneLoadDone = onLoaded;

    /// <summary>The cover stays, and the scene is not told, until the preloaded art is ready.</summary>
    public bool WaitsForArt { get; init; }

    public void OnLoadSceneSuccess() => onSceneLoadDone?.Invoke();
}
