namespace Threefold.Dev;

/// <summary>The short way to the main menu, past the loading screen and the first battle.</summary>
internal static class MenuEntry
{
    public static UIMainMenuManager Enter(Action<Func<bool>> runUntil)
    {
        var loader = LoadingManager.Current;
        runUntil(() => AdsController.Instances.IsRewardedVideoAvailable && !loader.IsBusy);
        loader.LoadScenes(Scenes.Top?.Name, SceneNames.MENU, waitAnim: false);
        runUntil(() => !loader.IsBusy);
        return UIMainMenuManager.Current;
    }
}
