namespace Threefold.Dev;

/// <summary>
/// Battles in a row on one account, as a player plays them: the first from the start of the game, each later one from
/// the home page's play button, in the chapter that the campaign has come to. Between them the <see cref="Grower"/>
/// spends the rewards, and a player who lacks the energy comes back once it has filled up. Days may pass over the
/// battles, spread evenly: after the battle that ends a day the player stops, and comes back on a later morning to the
/// game's daily resets.
/// </summary>
/// <param name="battles">How many battles the run will play.</param>
/// <param name="days">How many local days pass over them; none by default.</param>
/// <param name="spends">False for a player who never spends what the battles earn.</param>
public sealed class GrowingRun(Simulation simulation, TestGame game, int battles = 1, int days = 0, bool spends = true)
{
    /// <summary>When the player comes back on a later day.</summary>
    private static readonly TimeSpan Morning = TimeSpan.FromHours(9);

    private readonly Grower grower = new(
        game,
        () => new BattleRun(game, simulation.Pilot) { Timeline = simulation.Timeline },
        spends
    );
    private readonly DateTime firstDay = game.Now.Date;
    private int battlesPlayed;
    private int nightsPassed;

    /// <summary>The sum of the leader's attack and hit points after each round of growing.</summary>
    public List<float> Powers { get; } = [];

    public int Faults => grower.Faults;

    public int Overdrafts => grower.Overdrafts;

    public int ModesPlayed => grower.ModesPlayed;

    public Takings Taken => grower.Taken;

    public IEnumerable<string> TutorialsFollowed => grower.TutorialsFollowed.Select(tutorial => tutorial.ToString());

    /// <summary>The local days that the game's clock has moved on since the run began.</summary>
    public int DaysPassed => (game.Now.Date - firstDay).Days;

    /// <summary>The chapter, counted from 1, that the next battle would be.</summary>
    public static int ChapterReached => Math.Min(ChapterDatas.Cache.unlockChapter, ChapterDatas.NUMBER_CHAPTER - 1) + 1;

    /// <summary>Whether the last chapter has been won.</summary>
    public static bool IsCampaignCleared => ChapterDatas.Cache.unlockChapter >= ChapterDatas.NUMBER_CHAPTER;

    /// <summary>
    /// Plays one battle and grows; the battle's report, with where the account stands after growing, or null when the
    /// battle never came to its result.
    /// </summary>
    public BattleReport? PlayNext(bool isFirst, Action<BattleReport> report)
    {
        int chapter = ChapterDatas.Cache.currentChapter + 1;
        var run = isFirst ? simulation.Begin(game) : StartFromMenu();
        var played = run.Play() with { chapter = chapter };
        if (played.result == "stuck")
        {
            report(played);
            return null;
        }
        run.Leave();
        battlesPlayed++;
        SleepIfDue();
        grower.Grow();
        var (attack, hp) = Grower.LeaderPower;
        Powers.Add(attack + hp);
        played = played with
        {
            day = DaysPassed,
            power = attack + hp,
            commander = TalentDatas.CommanderLevel,
            gold = ResourceDatas.Cache.gold,
            gems = ResourceDatas.Cache.gem,
            unlockChapter = ChapterDatas.Cache.unlockChapter,
        };
        report(played);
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

    /// <summary>Stops for the nights that the battles played so far have used up, and comes back in the morning.</summary>
    private void SleepIfDue()
    {
        int nights = battlesPlayed * days / battles - nightsPassed;
        if (nights <= 0)
            return;
        nightsPassed += nights;
        var morning = game.Now.Date.AddDays(nights) + Morning;
        ComeBack(after: morning - game.Now);
    }

    /// <summary>Closes the game and starts it again later, and closes the offers that the menu brings up on entry.</summary>
    private void ComeBack(TimeSpan after)
    {
        game.Restart(after).EnterMenu(tutorials: true).Run(1);
        // They would cover the play button and the growing steps' buttons.
        grower.Dismiss();
    }

    private BattleRun StartFromMenu()
    {
        int lacking = MainMenuManager.ENERGY_TO_PLAY_CAMP - ResourceDatas.Cache.energy;
        if (lacking > 0)
            ComeBack(after: TimeSpan.FromSeconds(lacking * EnergyManager.SECONDS_RETURN));

        game.Tap("Home/Play");
        BattleRun.AwaitStart(game);
        simulation.Strengthen(game);
        return new BattleRun(game, simulation.Pilot) { Timeline = simulation.Timeline };
    }
}
