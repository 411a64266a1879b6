using System.CommandLine;
using Newtonsoft.Json;

namespace Threefold.Dev;

/// <summary>./dev simulate: a pilot plays whole battles with no window. Each ends in a line of JSON.</summary>
internal sealed class SimulateCommand : IDevCommand
{
    private const double MostMemoryGrowth = 1.1;

    private readonly Option<int> chapter = Number("--chapter", "The chapter, from 1");
    private readonly Option<int> seed = Number("--seed", "The same seed gives the same battle");
    private readonly Option<int> seeds = Number("--seeds", "Play this many seeds in turn, each on a fresh account");
    private readonly Option<int> battles = Number("--battles", "Play this many on one account, and watch the memory");
    private readonly Option<int> days = Days();
    private readonly Option<int> difficulty = Number("--difficulty", "Of a trial or a battle mode, from 1");
    private readonly Option<PilotKind> pilot = new("--pilot") { Description = "Who plays" };
    private readonly Option<bool> trial = new("--trial") { Description = "Play the chapter's trial" };
    private readonly Option<bool> tutorial = new("--tutorial") { Description = "Play the scripted tutorial battle" };
    private readonly Option<BattleMode?> mode = new("--mode") { Description = "Play a battle mode" };
    private readonly Option<bool> timeline = new("--timeline") { Description = "Show how the battle goes" };
    private readonly Option<bool> veteran = new("--veteran")
    {
        Description = "The account has had its tutorials and its free revive",
    };
    private readonly Option<float> power = new("--power")
    {
        Description = "Multiply the heroes' attack and health, as levels and gear would",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<CharacterType[]> squad = new("--squad")
    {
        Description = "Up to three heroes",
        Arity = new ArgumentArity(1, SquadManagers.MAX_MEMBER),
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [CharacterType.Crowboy],
    };

    public Command Define()
    {
        var command = new Command("simulate", "Let a pilot play a battle with no window");
        Option[] options =
        [
            chapter,
            seed,
            pilot,
            squad,
            power,
            veteran,
            trial,
            tutorial,
            mode,
            difficulty,
            seeds,
            battles,
            days,
            timeline,
        ];
        foreach (var option in options)
            command.Add(option);
        command.SetAction(Run);
        return command;
    }

    private static Option<int> Number(string name, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => 1 };
        option.Validators.Add(given =>
        {
            if (name != "--seed" && given.Tokens is [var token] && int.TryParse(token.Value, out int n) && n < 1)
                given.AddError($"{name} counts from 1.");
        });
        return option;
    }

    private static Option<int> Days()
    {
        var option = new Option<int>("--days")
        {
            Description = "With --battles: let this many local days pass, evenly over the battles",
        };
        option.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 0)
                given.AddError("--days counts from 0.");
        });
        return option;
    }

    private static BattleReport PlayOne(Simulation simulation, TestGame game)
    {
        var run = simulation.Begin(game);
        var report = run.Play();
        Print(report);
        if (report.result != "stuck")
            run.Leave();
        return report;
    }

    private static bool IsSound(BattleReport report) => report is { exceptions: 0, result: not "stuck" };

    private static bool PlaySeeds(Simulation simulation, int firstSeed, int count)
    {
        List<BattleReport> reports = [];
        for (int i = 0; i < count; i++)
        {
            using var game = TestGame.Start(firstSeed + i);
            reports.Add(PlayOne(simulation, game));
        }
        int wins = reports.Count(report => report.result == "win");
        if (count > 1)
            Print(
                new
                {
                    seeds = count,
                    wins,
                    exceptions = reports.Sum(report => report.exceptions),
                    weaponsUsed = reports.SelectMany(report => report.weaponsUsed).Distinct().Order(),
                    ultimates = reports
                        .SelectMany(report => report.ultimates)
                        .GroupBy(fired => fired.Key, fired => fired.Value)
                        .OrderBy(ultimate => ultimate.Key)
                        .ToDictionary(ultimate => ultimate.Key, ultimate => ultimate.Sum()),
                }
            );
        return reports.All(IsSound);
    }

    /// <summary>
    /// One account, battle after battle, growing between them. The first battle fills the caches, so the memory after
    /// the last is compared with that after the second.
    /// </summary>
    private static bool PlayInARow(Simulation simulation, int seed, int count, int days)
    {
        using var game = TestGame.Start(seed);
        var growing = new GrowingRun(simulation, game, count, days);
        List<double> megabytes = [];
        int exceptions = 0;
        for (int i = 0; i < count; i++)
        {
            if (growing.PlayNext(isFirst: i == 0, Print) is not { } report || !IsSound(report))
                return false;
            exceptions += report.exceptions;
            game.ForgetLog();
            megabytes.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 2));
        }
        double growth = Math.Round(megabytes[^1] / megabytes[Math.Min(1, count - 1)], 3);
        bool rising = growing.Powers.Zip(growing.Powers.Skip(1)).All(pair => pair.Second >= pair.First);
        Print(
            new
            {
                battles = count,
                megabytes,
                growth,
                powers = growing.Powers,
                rising,
                faults = growing.Faults,
                overdrafts = growing.Overdrafts,
                chapterReached = GrowingRun.ChapterReached,
                commanderLevel = ResourceDatas.Cache.currentLevel + 1,
                modesPlayed = growing.ModesPlayed,
                trialStars = TrialDatas.Load().GetTotalStars(),
                power = GrowingRun.Power,
                spent = growing.Spent,
                days = growing.DaysPassed,
                taken = growing.Taken,
                tutorialsDone = MenuHand.Completed().Select(tutorial => tutorial.ToString()),
                tutorialsFollowed = growing.TutorialsFollowed,
            }
        );
        return growth <= MostMemoryGrowth && growing.Faults == 0 && growing.Overdrafts == 0;
    }

    private static void Print(object figures) => Console.WriteLine(JsonConvert.SerializeObject(figures));

    private int Run(ParseResult given)
    {
        var setup = new BattleSetup
        {
            Chapter = given.GetValue(chapter) - 1,
            Squad = given.GetRequiredValue(squad),
            Mode = ModeOf(given),
            Tutorials = !given.GetValue(veteran),
        };
        var simulation = new Simulation(setup, given.GetValue(pilot))
        {
            Power = given.GetValue(power),
            Timeline = given.GetValue(timeline) ? Console.Out : null,
        };
        bool isSound =
            given.GetValue(battles) > 1
                ? PlayInARow(simulation, given.GetValue(seed), given.GetValue(battles), given.GetValue(days))
                : PlaySeeds(simulation, given.GetValue(seed), given.GetValue(seeds));
        return isSound ? 0 : 1;
    }

    private GameplayInfo ModeOf(ParseResult given)
    {
        if (given.GetValue(tutorial))
            return new GameplayInfo { gameplayMode = GameplayMode.Tutorial };
        var info = new GameplayInfo { modeLevel = given.GetValue(difficulty) - 1 };
        if (given.GetValue(mode) is { } battleMode)
            return info with { gameplayMode = GameplayMode.BattleMode, modeID = (int)battleMode };
        return given.GetValue(trial)
            ? info with
            {
                gameplayMode = GameplayMode.Trials,
                modeID = given.GetValue(chapter) - 1,
            }
            : new GameplayInfo();
    }
}
