namespace Threefold.Dev;

/// <summary>
/// Battles in a row on one account, as a player plays them: the first from the start of the game, each later one from
/// the home page's play button, in the chapter that the campaign has come to. Between them the <see cref="Grower"/>
/// spends the rewards, and a player who lacks the energy comes back once it has filled up.
/// </summary>
internal sealed class GrowingRun(Simulation simulation, TestGame game)
{
    private readonly Grower grower = new(
        game,
        () => new BattleRun(game, simulation.Pilot) { Timeline = simulation.Timeline }
    );

    /// <summary>The sum of the leader's attack and hit points after each round of growing.</summary>
    public List<float> Powers { get; } = [];

    public int Faults => grower.Faults;

    public int Overdrafts => grower.Overdrafts;

    /// <summary>The chapter, counted from 1, that the next battle would be.</summary>
    public static int ChapterReached => Math.Min(ChapterDatas.Cache.unlockChapter, ChapterDatas.NUMBER_CHAPTER - 1) + 1;

    /// <summary>Plays one battle and grows; the battle's report, or null when it never came to its result.</summary>
    public BattleReport? PlayNext(bool isFirst, Action<BattleReport> report)
    {
        var run = isFirst ? simulation.Begin(game) : StartFromMenu();
        var played = run.Play();
        report(played);
        if (played.result == "stuck")
            return null;
        run.Leave();
        grower.Grow();
        var (attack, hp) = Grower.LeaderPower;
        Powers.Add(attack + hp);
        return played;
    }

    public static object Power
    {
        get
        {
            var (attack, hp) = Grower.LeaderPower;
            return new { attack, hp };
        }
    }

    public object Spent =>
        new
        {
            gold = grower.GoldSpent,
            gems = grower.GemsSpent,
            keys = grower.KeysSpent,
        };

    private BattleRun StartFromMenu()
    {
        int lacking = MainMenuManager.ENERGY_TO_PLAY_CAMP - ResourceDatas.Cache.energy;
        if (lacking > 0)
        {
            game.Restart(after: TimeSpan.FromSeconds(lacking * EnergyManager.SECONDS_RETURN))
                .EnterMenu(tutorials: true)
                .Run(1);
            // What the entry checks open on coming back, such as a due online reward, is closed first.
            new MenuHand(game).Dismiss();
        }

        game.Tap("Home/Play");
        BattleRun.AwaitStart(game);
        return new BattleRun(game, simulation.Pilot) { Timeline = simulation.Timeline };
    }
}
