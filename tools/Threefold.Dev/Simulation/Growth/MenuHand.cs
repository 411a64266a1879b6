namespace Threefold.Dev;

/// <summary>Works the main menu as a player does: it taps what can be tapped and closes what it has opened.</summary>
internal sealed class MenuHand(TestGame game)
{
    private const float SettleSeconds = 1;
    private const int MostDismissals = 60;
    private const int MostWaits = 20;
    private const float OpeningSeconds = 6;
    private const int MostRevealTaps = 30;
    private const int MostTutorialSteps = 40;
    private const float MostAdvertSeconds = 30;
    private const float LookSeconds = 0.1f;

    /// <summary>What closes a popup, most specific first.</summary>
    private static readonly string[] Closers = ["TapToClose", "Close"];

    public TestGame Game => game;

    public Takings Taken { get; } = new();

    /// <summary>The tutorials that were finished while the hand followed them.</summary>
    public SortedSet<TutorialId> Followed { get; } = [];

    /// <summary>Makes a run for a battle that a step starts; without it, no step starts one.</summary>
    public Func<BattleRun>? Battles { get; init; }

    public static int Held(ItemInfo item) => ResourcesManager.GetResource(item);

    /// <summary>Taps a button if a tap would reach it now; whether it did.</summary>
    public bool TryTap(string name)
    {
        if (!game.CanTap(name))
            return false;
        game.Tap(name).Run(Payment.TapLockSeconds);
        return true;
    }

    public MenuHand Tap(string name)
    {
        game.Tap(name).Run(Payment.TapLockSeconds);
        return this;
    }

    public MenuHand Settle()
    {
        game.Run(SettleSeconds);
        FollowTutorial();
        return this;
    }

    /// <summary>
    /// Waits for the rewards popup that a tap has earned, through its advert if it has one, and closes it; whether it
    /// came. The screen beneath, which granted them, stays open.
    /// </summary>
    public bool TakeRewards()
    {
        for (float waited = 0; !UIRewardsManager.Current.popup.Active; waited += LookSeconds)
        {
            if (waited >= MostAdvertSeconds)
                return false;
            game.Run(LookSeconds);
        }
        game.Run(SettleSeconds);
        TryTap("UIRewardsManager/TapToClose");
        game.Run(SettleSeconds);
        return true;
    }

    /// <summary>
    /// Follows a tutorial to its end, and those that it leads to: reads its lines and presses what it lifts. Between
    /// two steps, when neither shows, it waits.
    /// </summary>
    public void FollowTutorial()
    {
        if (!IsTutorialShown)
            return;
        var before = Completed().ToList();
        for (int step = 0; step < MostTutorialSteps && IsTutorialShown; step++)
            if (!TryTap("Conversation/Next") && !TryTap("SafeSpaceTutorial/Target"))
                game.Run(SettleSeconds);
        Followed.UnionWith(Completed().Except(before));
    }

    public static IEnumerable<TutorialId> Completed() =>
        Enum.GetValues<TutorialId>().Where(TutorialData.CheckCompletedTutorial);

    private static bool IsTutorialShown => TutorialManager.instance is { isShowingTutorial: true };

    /// <summary>Watches a chest or pull that has begun to its end: the opening, each reveal, then the rewards.</summary>
    public void SeeRevealThrough()
    {
        game.Run(OpeningSeconds);
        for (int tap = 0; tap < MostRevealTaps && UIChestManager.instance?.popup.Active == true; tap++)
            if (!TryTap("TapToClose"))
                Settle();
    }

    /// <summary>The popups open over the home page, which is one too.</summary>
    public static IEnumerable<IPopup> ShownPopups() =>
        Scenes.FindAll<IPopup>().Where(popup => popup is not UIPopupMainMenu && popup.popup.ActiveInHierarchy);

    /// <summary>Plays the battle that has just been started to its result, and comes back to the menu.</summary>
    public BattleReport PlayBattle(Func<BattleRun> battles)
    {
        BattleRun.AwaitStart(game);
        var run = battles();
        var report = run.Play();
        if (report.result == "stuck")
            game.Battle.GiveUp();
        run.Leave();
        return report;
    }

    /// <summary>
    /// Closes every popup, reveals and rewards included, and goes back to the home page. A popup that cannot be closed
    /// yet, as the level-up while its bar fills, is waited for before it is forced shut.
    /// </summary>
    public void Dismiss()
    {
        IPopup? resisting = null;
        int waited = 0;
        for (int tries = 0; tries < MostDismissals; tries++)
        {
            game.Run(SettleSeconds);
            FollowTutorial();
            // Coming back to the home page may open a popup of its own, which is closed in turn.
            if (TabNavController.Current.currentTab != MenuTab.Home)
            {
                TabNavController.Current.SelectTab(MenuTab.Home);
                continue;
            }
            var shown = ShownPopups().ToList();
            if (shown.Count == 0 && !UIMainMenuManager.Current.isStackPopupEventRunning)
                break;
            if (Closers.Any(TryTap) || shown.LastOrDefault() is not { } top)
                continue;
            waited = top == resisting ? waited + 1 : 0;
            resisting = top;
            if (waited >= MostWaits)
                top.ForceClosePopup();
        }
        game.Run(SettleSeconds);
    }
}
