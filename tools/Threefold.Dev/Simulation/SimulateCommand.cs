/*
 * Turns the options of the `simulate` command into one of four jobs: drawing a curve from saved
 * output, reading an account, playing many battles in a row on one account, or playing a series of
 * seeds. Validators check the options while the command line is parsed, and the action then builds
 * one battle setup that both ways of playing share. Each job that starts a game holds it in a
 * `using`, and reads the account from static caches while that game is still running. Figures go
 * to standard output as one JSON object a line, and each job reports success as a bool that
 * becomes the exit code.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Threefold.Dev;

/// <summary>./dev simulate: a pilot plays whole battles with no window. Each ends in a line of JSON.</summary>
internal sealed class SimulateCommand : IDevCommand
{
    /// <summary>
    /// The highest ratio of last to warm memory that still passes. With 200 MB warm, 220 MB gives
    /// 1.1 and passes, while 221 MB gives 1.105 and fails the run.
    /// </summary>
    private const double MostMemoryGrowth = 1.1;

    /// <summary>The share of a run, from its second battle, over which the menus it opens first fill their caches.</summary>
    private const int WarmingShare = 5;

    /// <summary>
    /// Counted from 1 on the command line, but the battle setup and the trial's `modeID` count from
    /// 0, so both subtract 1.
    /// </summary>
    private readonly Option<int> chapter = Number("--chapter", "The chapter, from 1");
    private readonly Option<int> seed = Number("--seed", "The same seed gives the same battle");
    private readonly Option<int> seeds = Number("--seeds", "Play this many seeds in turn, each on a fresh account");
    /// <summary>
    /// The value also picks the job in `Run`: 0 reads the account, 1 (the default) leaves the
    /// choice to `--seeds`, and anything higher plays in a row.
    /// </summary>
    private readonly Option<int> battles = Number(
        "--battles",
        "Play this many on one account, and watch the memory; 0 only reads the account"
    );
    private readonly Option<DirectoryInfo?> dataDir = new("--data-dir")
    {
        Description = "Keep the account in this folder, offline, from one run to the next",
    };
    private readonly Option<int> days = Days();
    private readonly Option<bool> neverSpend = new("--never-spend")
    {
        Description = "With --battles: the player spends nothing that the battles earn",
    };
    private readonly Option<FileInfo?> curve = new("--curve")
    {
        Description = "With --battles, or --from: draw the battles, days and power of each chapter as a PNG picture",
    };
    private readonly Option<FileInfo[]> from = new("--from")
    {
        Description = "Draw the curve from what earlier runs of --battles printed, a file a seed, and play nothing",
        AllowMultipleArgumentsPerToken = true,
    };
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

    /// <summary>
    /// The fields' own option objects are registered here, because `Run` later looks up each value
    /// by that same object. A new option field must join this array as well, or the parser will not
    /// recognise it.
    /// </summary>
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
            neverSpend,
            curve,
            from,
            timeline,
            dataDir,
        ];
        foreach (var option in options)
            command.Add(option);
        // These rules span two options, so they sit on the command and not on either option. The
        // second one is what lets `Run` treat the curve's file as present whenever `--from` has
        // files.
        command.Validators.Add(given =>
        {
            if (given.GetValue(dataDir) is not null && given.GetValue(seeds) > 1)
                given.AddError("--seeds plays each seed on a fresh account, so it cannot keep one in --data-dir.");
            if (given.GetValue(from) is { Length: > 0 } && given.GetValue(curve) is null)
                given.AddError("--from draws a curve, and needs --curve for the picture.");
        });
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Builds an integer option that defaults to 1 and refuses values below its minimum. The
    /// minimum is 0 for `--battles` and 1 for the others, except `--seed`, which may be any
    /// integer.
    /// </summary>
    private static Option<int> Number(string name, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => 1 };
        option.Validators.Add(given =>
        {
            int least = name == "--battles" ? 0 : 1;
            // Looks at the raw token, so an omitted option passes with its default. Text that is
            // not a number also passes here, and is left to the parser's own conversion error.
            if (name != "--seed" && given.Tokens is [var token] && int.TryParse(token.Value, out int n) && n < least)
                given.AddError($"{name} counts from {least}.");
        });
        return option;
    }

    /// <summary>
    /// Separate from `Number` because its default is 0, not 1: when the option is omitted, no days
    /// are asked for.
    /// </summary>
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

    /// <summary>
    /// Plays one battle to its end in a game that has already started, prints it and hands back the
    /// report. The caller keeps ownership of the game.
    /// </summary>
    private static BattleReport PlayOne(Simulation simulation, TestGame game)
    {
        var run = simulation.Begin(game);
        var report = run.Play();
        // A stuck battle has not reached an end, so it is not left in the usual way; its report is
        // still printed with the account as it stands.
        if (report.result != "stuck")
            run.Leave();
        // Read after leaving, so that the printed figures include whatever leaving the battle
        // changes. They go into a printed copy, and the returned report stays as `Play` made it.
        var account = Account();
        Print(report with { gold = account.gold, gems = account.gems, unlockChapter = account.unlockChapter });
        return report;
    }

    /// <summary>
    /// Judges the program, not the pilot: a lost battle is sound as long as it threw nothing and
    /// did not get stuck.
    /// </summary>
    private static bool IsSound(BattleReport report) => report is { exceptions: 0, result: not "stuck" };

    /// <summary>What the account holds, as the JSON of every run reports it.</summary>
    private static AccountFigures Account() =>
        new(ResourceDatas.Cache.gold, ResourceDatas.Cache.gem, ChapterDatas.Cache.unlockChapter);

    private static TestGame Start(int seed, DirectoryInfo? folder) =>
        TestGame.Start(seed, options: new LaunchOptions { Offline = true, DataFolder = folder?.FullName });

    /// <summary>Starts the game on the account, reads it and prints it, and plays nothing.</summary>
    private static bool ReadAccount(int seed, DirectoryInfo? folder)
    {
        using var game = Start(seed, folder);
        Print(Account());
        return true;
    }

    /// <summary>
    /// Plays consecutive seeds, so a first seed of 5 and a count of 3 plays 5, 6 and 7. An unsound
    /// battle does not stop the series; it makes the final result false.
    /// </summary>
    private static bool PlaySeeds(Simulation simulation, int firstSeed, int count, DirectoryInfo? folder)
    {
        List<BattleReport> reports = [];
        for (int i = 0; i < count; i++)
        {
            // Disposed at the end of each pass, so one game is closed before the next seed starts
            // its own.
            using var game = Start(firstSeed + i, folder);
            reports.Add(PlayOne(simulation, game));
        }
        int wins = reports.Count(report => report.result == "win");
        // A single battle has already printed its own line, so totals are added only for several.
        // Ultimates are summed by key across the battles: 2 in one and 3 in another come out as 5.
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
    /// One account, battle after battle, growing between them, until the last chapter is won. The first battle fills
    /// the caches, and the screens that the next few open add theirs, so the memory after the last is compared with
    /// the most that it came to over the first fifth of the run from the second battle on.
    /// </summary>
    private static bool PlayInARow(Simulation simulation, Run run, DirectoryInfo? folder, FileInfo? picture)
    {
        using var game = Start(run.Seed, folder);
        var growing = new GrowingRun(simulation, game, run.Battles, run.Days, run.Spends);
        List<double> megabytes = [];
        List<BattleReport> reports = [];
        // The `i > 0` lets the first battle be played even on a kept account whose campaign is
        // already cleared. The memory list therefore has at least one entry when the loop ends
        // normally, which the figures below rely on.
        for (int i = 0; i < run.Battles && !(i > 0 && GrowingRun.IsCampaignCleared); i++)
        {
            // A missing or unsound report ends the run at once as a failure, with neither the
            // picture nor the closing summary.
            if (growing.PlayNext(isFirst: i == 0, Print) is not { } report || !IsSound(report))
                return false;
            reports.Add(report);
            game.ForgetLog();
            // Forces a collection first, so the reading reflects what is still held and not
            // garbage awaiting collection.
            megabytes.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 2));
        }
        var campaign = ChapterCurve.Of([reports]);
        if (picture is not null)
            campaign.Draw(picture);
        // With 20 readings, 20 / 5 = 4, so this is the highest of the second to the fifth. Below 5
        // readings the division gives 0, and `Max` raises it to one reading. If the campaign ended
        // after one battle, nothing is left to take and the first reading stands in, giving a
        // growth of 1.
        double warm = megabytes
            .Skip(1)
            .Take(Math.Max(1, megabytes.Count / WarmingShare))
            .DefaultIfEmpty(megabytes[0])
            .Max();
        double growth = Math.Round(megabytes[^1] / warm, 3);
        // Compares each power with the one before it; equal neighbours still count as rising. It
        // is reported, but does not affect the result.
        bool rising = growing.Powers.Zip(growing.Powers.Skip(1)).All(pair => pair.Second >= pair.First);
        Print(
            new
            {
                battles = megabytes.Count,
                megabytes,
                growth,
                powers = growing.Powers,
                rising,
                faults = growing.Faults,
                overdrafts = growing.Overdrafts,
                chapterReached = GrowingRun.ChapterReached,
                chapters = campaign.Runs[0],
                commanderLevel = ResourceDatas.Cache.currentLevel + 1,
                modesPlayed = growing.ModesPlayed,
                trialStars = TrialDatas.Load().GetTotalStars(),
                power = GrowingRun.Power,
                spent = growing.Spent,
                days = growing.DaysPassed,
                taken = growing.Taken,
                tutorialsDone = MenuHand.Completed().Select(tutorial => tutorial.ToString()),
                tutorialsFollowed = growing.TutorialsFollowed,
                ResourceDatas.Cache.gold,
                gems = ResourceDatas.Cache.gem,
                ChapterDatas.Cache.unlockChapter,
            }
        );
        // Memory growth, faults and overdrafts decide the outcome here; the other printed figures
        // are for the reader. Unsound battles have already returned false inside the loop.
        return growth <= MostMemoryGrowth && growing.Faults == 0 && growing.Overdrafts == 0;
    }

    private static void Print(object figures) => Console.WriteLine(JsonConvert.SerializeObject(figures));

    /// <summary>
    /// Returns 0 for success and 1 for an unsound result, so a script can rely on the exit code.
    /// </summary>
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
        var folder = given.GetValue(dataDir);
        // Checked before the other jobs, so `--from` wins over `--battles` and `--seeds`, and
        // returns before any game is started.
        if (given.GetValue(from) is { Length: > 0 } runs)
        {
            ChapterCurve.Read(runs).Draw(given.GetRequiredValue(curve)!);
            return 0;
        }
        // Above 1, `--battles` takes precedence and `--seeds` is not read. The picture and the
        // days are passed to that job alone.
        bool isSound = given.GetValue(battles) switch
        {
            0 => ReadAccount(given.GetValue(seed), folder),
            > 1 and var count => PlayInARow(
                simulation,
                new Run(given.GetValue(seed), count, given.GetValue(days), !given.GetValue(neverSpend)),
                folder,
                given.GetValue(curve)
            ),
            _ => PlaySeeds(simulation, given.GetValue(seed), given.GetValue(seeds), folder),
        };
        return isSound ? 0 : 1;
    }

    /// <summary>
    /// Picks the kind of battle by precedence: the tutorial first, then a battle mode, then a
    /// trial, and otherwise a default `GameplayInfo`. The difficulty, turned from 1-based to
    /// 0-based, is carried into a battle mode or a trial and dropped for the other two.
    /// </summary>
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

/// <summary>A run of battles on one account.</summary>
internal sealed record Run(int Seed, int Battles, int Days, bool Spends);

/// <summary>The account's wallet and campaign, under these names in the JSON.</summary>
internal sealed record AccountFigures(int gold, int gems, int unlockChapter);
