namespace Threefold.Dev;

/// <summary>Watches a monkey's run for a negative balance, and for a state that cannot be left.</summary>
internal sealed class MonkeyWatch(TestGame game, double limitSeconds)
{
    /// <summary>Random taps get out of any working screen well within this.</summary>
    private const double LongestDetourSeconds = 240;

    private double lastAtRest;
    private bool inBattle;

    public double Seconds => game.SecondsPlayed;
    public double DetourSeconds => Seconds - lastAtRest;
    public bool IsOver => Seconds >= limitSeconds || Trouble is not null;

    /// <summary>What went wrong, in words.</summary>
    public string? Trouble { get; private set; }

    public bool IsStuck { get; private set; }
    public int Battles { get; private set; }

    /// <summary>The menu's screens that have been seen open.</summary>
    public MenuScreens Screens { get; } = new();

    public void Look()
    {
        Screens.Look();
        Battles += !inBattle && PlayerManager.instance is not null ? 1 : 0;
        inBattle = PlayerManager.instance is not null;

        var wallet = ResourceDatas.Cache;
        int[] balances =
        [
            wallet.gold,
            wallet.gem,
            wallet.energy,
            wallet.talentPoint,
            .. wallet.chest_key,
            .. wallet.characterShards,
            .. wallet.expbooks,
        ];
        if (balances.Any(balance => balance < 0))
            Trouble = $"a negative balance: {Orvanta.JsonWrapper.ToJson(wallet)}";

        // The two places that all others must lead back to: the home screen, and a battle that is running. While the
        // squad is edited the home screen puts its save button where the play button was.
        if (inBattle ? Time.Scale > 0 && PlayerManager.Current.isAlive && game.CanTap("Pause") : AtHome())
            lastAtRest = Seconds;
        IsStuck = DetourSeconds > LongestDetourSeconds;
        if (IsStuck)
            Trouble =
                $"stuck in {Scenes.Active.Name} at time scale {Time.Scale}, among: {string.Join(", ", game.ReachableButtons().Select(reached => reached.Button))}";
    }

    private bool AtHome() =>
        game.CanTap("Play")
        || UIPopupMainMenu.instance?.uISquadController is { IsEditing: true } squad && game.CanTap(squad.saveButton);
}
