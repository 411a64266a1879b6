namespace Threefold.Dev;

/// <summary>The short way to the main menu, past the loading screen and the first battle.</summary>
internal static class MenuEntry
{
    public static UIMainMenuManager Enter(UiRobot game)
    {
        var loader = LoadingManager.Current;
        game.RunUntil(() => AdsController.Instances.IsRewardedVideoAvailable && !loader.IsBusy);
        loader.LoadScenes(Scenes.Top?.Name, SceneNames.MENU, waitAnim: false);
        game.RunUntil(() => !loader.IsBusy);
        return UIMainMenuManager.Current;
    }
}
