using System.Diagnostics;

namespace Threefold;

/// <summary>
/// The one way to change the content scene: cover, unload, load, tell the new scene, uncover. The cover takes all
/// input, and its fades run on real time.
/// </summary>
public sealed partial class LoadingManager : Singleton<LoadingManager>
{
    private const float timeStart = 0.3f;
    private const float timeWait = 0.5f;

    private readonly UiNode objLoading;
    private bool taskLoadingRunning;
    private Routine? loadingTask;

    /// <summary>While a change runs, a further request is dropped; so must be whatever would pay for it.</summary>
    public bool IsChangingScene => loadingTask is { IsDone: false };

    /// <summary>Whether the screen is covered, or about to be.</summary>
    public bool IsBusy => IsChangingScene || taskLoadingRunning;

    public void LoadScenes(
        string? currentScene,
        string nextScene,
        Func<bool>? prepareTransits = null,
        bool waitAnim = true
    )
    {
        if (!IsChangingScene)
            loadingTask = StartRoutine(Change(currentScene, nextScene, prepareTransits, waitAnim));
    }

    /// <summary>Loads a scene on top of the first one, and tells nobody.</summary>
    public void LoadScenesAdditive(string nextScene, Func<bool>? prepareTransits = null, bool waitAnim = true)
    {
        if (!taskLoadingRunning)
            StartRoutine(UnderCover(LoadFirst(nextScene), prepareTransits, waitAnim));
    }

    /// <summary>How soon the first picture came, which is what a player waits for.</summary>
    private static IEnumerable<Wait> LoadFirst(string scene)
    {
        yield return Wait.For(Load(scene));
        Log.Info($"{scene} shows, {Platform.SinceLaunch.TotalSeconds:0.00} s after the program started");
    }

    /// <summary>Unloads the scene on top, which leaves the first scene active.</summary>
    public void UnloadScenesAdditive(string loadedScene, Func<bool>? prepareTransits = null)
    {
        if (!taskLoadingRunning)
            StartRoutine(UnderCover(Unload(loadedScene), prepareTransits, waitAnim: true));
    }

    private static IEnumerable<Wait> Unload(string? scene)
    {
        yield return Wait.NextFrame;
        if (Scenes.Top?.Name != scene)
            yield break;
        Scenes.Unload();
        yield return Wait.NextFrame;
    }

    private static IEnumerable<Wait> Load(string scene)
    {
        SceneCatalog.Load(scene);
        yield return Wait.NextFrame;
    }

    private static IEnumerable<Wait> Swap(string? currentScene, string nextScene, long asked)
    {
        yield return Wait.For(Unload(currentScene));
        Tweens.KillAll();
        // What the old scene freed goes back before the new one builds, so that the two never stand in memory at once.
        ProcessMemory.GiveBack();
        yield return Wait.For(Load(nextScene));
        while (SceneInstances.instance is { WaitsForArt: true } && Art.IsPreloading)
            yield return Wait.NextFrame;
        SceneInstances.instance?.OnLoadSceneSuccess();
        PromoteNewScene();
        // From here the cover lifts off the new scene.
        Log.Info($"{nextScene} shows, {Stopwatch.GetElapsedTime(asked).TotalSeconds:0.00} s after it was asked for");
    }

    /// <summary>
    /// What a scene builds as it loads lives as long as the scene. Left in the youngest generation, all of it would be
    /// copied by the first collection that comes, in a frame that the player sees: the menu's is some 5 MB, 12 ms. Each
    /// collection moves survivors up one generation, so two here, behind the cover, put it with the oldest. The second
    /// also gives back what the loading freed, which would otherwise stay committed from one scene to the next.
    /// </summary>
    private static void PromoteNewScene()
    {
        Art.CompactAtlas();
        Art.ForgetDrawings();
        GC.Collect();
        ProcessMemory.GiveBack();
    }

    private IEnumerable<Wait> Change(string? currentScene, string nextScene, Func<bool>? prepareTransits, bool waitAnim)
    {
        long asked = Stopwatch.GetTimestamp();
        while (taskLoadingRunning)
            yield return Wait.NextFrame;
        yield return Wait.For(UnderCover(Swap(currentScene, nextScene, asked), prepareTransits, waitAnim));
    }

    private IEnumerable<Wait> UnderCover(IEnumerable<Wait> work, Func<bool>? prepareTransits, bool waitAnim)
    {
        objLoading.Active = taskLoadingRunning = true;
        try
        {
            if (waitAnim)
                yield return Fade(to: 1, timeStart);
            while (prepareTransits?.Invoke() == false)
                yield return Wait.NextFrame;
            objLoading.Opacity = 1;
            yield return Wait.For(work);
            if (waitAnim)
                yield return Fade(to: 0, timeWait);
        }
        finally
        {
            objLoading.Opacity = 0;
            objLoading.Active = taskLoadingRunning = false;
        }
    }

    private Wait Fade(float to, float seconds)
    {
        objLoading.TweenOpacity(to, seconds);
        return Wait.RealSeconds(seconds);
    }
}
