namespace Threefold.Dev;

/// <summary>The short way to the main menu, past the loading screen and the first battle.</summary>
internal static class MenuEntry
{
    /// <summary>What the menu's entry check may start, in its order.</summary>
    private static readonly TutorialId[] MenuTutorials =
    [
        TutorialId.HowToChest,
        TutorialId.HowToEquip,
        TutorialId.HowToSquad,
        TutorialId.HowToUpgradeEqm,
        TutorialId.HowToPlay,
    ];

    /// <param name="tutorials">Whether the account may meet the menu's tutorials; else it has been through them.</param>
    /// <param name="dailyLogin">Whether the login may open by itself; else today's has been seen already.</param>
    public static UIMainMenuManager Enter(UiRobot game, bool tutorials = false, bool dailyLogin = false)
    {
        var loader = LoadingManager.Current;
        game.RunUntil(() => AdsController.Instances.IsRewardedVideoAvailable && !loader.IsBusy);
        if (!tutorials)
            foreach (var tutorial in MenuTutorials)
                TutorialData.CompletedTutorial(tutorial);
        if (!dailyLogin)
            DailyLoginDatas.Edit(login => login.isShowNewDay = false);
        loader.LoadScenes(Scenes.Top?.Name, SceneNames.MENU, waitAnim: false);
        game.RunUntil(() => !loader.IsBusy);
        return UIMainMenuManager.Current;
    }
}
