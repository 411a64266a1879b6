using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Threefold.Dev;

/// <summary>./dev bench: times the frames of a <see cref="HordeBattle"/> against the steps of a <see cref="BareCrowd"/>.</summary>
internal sealed class BenchCommand : IDevCommand
{
    private const int FramesPerSecond = 60;
    private const int TurnSeconds = 5;

    /// <summary>
    /// Game seconds in which the horde closes in, the pools fill and the code is compiled in full. The damage numbers'
    /// pool is the last to fill: it grows for about 90 s, until it holds as many as the crowd ever shows at once.
    /// </summary>
    private const int WarmUpSeconds = 120;

    public Command Define()
    {
        var enemies = Count("--enemies", "How many are kept alive", byDefault: 350);
        var seconds = Count("--seconds", "How much of the battle is timed", byDefault: 60);
        var screens = new Option<bool>("--screens") { Description = "Time the opening of every menu screen instead" };
        var memory = new Option<bool>("--memory")
        {
            Description = "Play ten battles with the menus between them, and follow the memory instead",
        };
        var startup = new Option<bool>("--startup")
        {
            Description = "Time ./run to the title, and the tap on it to the first battle, in the window instead",
        };
        var command = new Command("bench", "Time the frames of a crowded battle")
        {
            enemies,
            seconds,
            screens,
            memory,
            startup,
        };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(screens))
                RunScreens();
            else if (arguments.GetValue(memory))
                return RunMemory();
            else if (arguments.GetValue(startup))
                RunStartup();
            else
                Run(arguments.GetValue(enemies), arguments.GetValue(seconds));
            return 0;
        });
        return command;
    }

    private static Option<int> Count(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                given.AddError($"{name} starts at 1.");
        });
        return option;
    }

    private static void Run(int enemies, int seconds)
    {
        using var battle = new HordeBattle(enemies);
        var crowd = new BareCrowd(enemies);
        Measure(battle, crowd, WarmUpSeconds);
        int killsBefore = battle.Kills;
        var (frames, floorMs) = Measure(battle, crowd, seconds);

        Console.WriteLine(
            $"{(battle.Kills - killsBefore) / seconds} kills a second; in a frame, {frames.Average(f => f.Quads):0} quads"
                + $" and {frames.Average(f => f.Pickups):0} pickups; the longest took {frames.Max(f => f.Ms):0.0} ms"
        );
        var report = new
        {
            enemies = Math.Round(frames.Average(frame => frame.Enemies), 1),
            frameMs = Math.Round(frames.Average(frame => frame.Ms), 3),
            frameP99Ms = Math.Round(frames.Select(frame => frame.Ms).Order().ElementAt(frames.Count * 99 / 100), 3),
            floorMs = Math.Round(floorMs, 3),
            bytesPerFrame = (long)frames.Average(frame => frame.Bytes),
            drawCalls = frames.Max(frame => frame.DrawCalls),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
    }

    /// <summary>
    /// Each screen's first opening in a game counts, as a player sees it: the screen is built then. A game before it
    /// opens them all once, so that the code is compiled, as it is ahead of time in the player's build.
    /// </summary>
    private static void RunScreens()
    {
        using (var warmUp = new ScreenBench())
            _ = warmUp.TimeAll().ToList();
        using var bench = new ScreenBench();
        var timings = bench.TimeAll().ToList();
        foreach (var timing in timings)
            Console.WriteLine($"{timing.Name}: {timing.OpenMs:0.000} ms, {timing.OpenBytes / 1024} KB");
        var slowest = timings.MaxBy(timing => timing.OpenMs);
        var report = new
        {
            screens = timings.Count,
            slowest = slowest.Name,
            openMs = slowest.OpenMs,
            openBytes = slowest.OpenBytes,
            medianOpenMs = Median(timings.Select(timing => timing.OpenMs)),
            medianOpenBytes = (long)Median(timings.Select(timing => (double)timing.OpenBytes)),
            mostOpenBytes = timings.Max(timing => timing.OpenBytes),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
    }

    private static int RunMemory()
    {
        const int Battles = 10;
        var bench = new MemoryBench();
        bool played = bench.Play(Battles);
        var report = new
        {
            battles = bench.ResidentMB.Count,
            peakMB = bench.PeakMB,
            growthMBPerBattle = bench.GrowthMBPerBattle,
            lateGrowthMBPerBattle = bench.LateGrowthMBPerBattle,
            heapGrowthMBPerBattle = bench.HeapGrowthMBPerBattle,
            residentMB = bench.ResidentMB,
            heapMB = bench.HeapMB,
            exceptions = bench.Exceptions,
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        return played && bench.Exceptions == 0 ? 0 : 1;
    }

    private static void RunStartup()
    {
        var bench = new StartupBench();
        bench.Run();
        var report = new
        {
            titleSeconds = bench.TitleSeconds,
            titleProcessSeconds = bench.TitleProcessSeconds,
            battleSeconds = bench.BattleSeconds,
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : Math.Round(sorted[sorted.Count / 2], 3);
    }

    /// <summary>
    /// The two take turns, a few seconds each, so that whatever else the machine is doing slows both alike. The first
    /// frame after the yardstick's turn finds the caches cold; turns of a second would put one such frame, which a
    /// player never sees, in every sixty, and so among the slowest hundredth.
    /// </summary>
    private static (List<Frame> Frames, double FloorMs) Measure(HordeBattle battle, BareCrowd crowd, int seconds)
    {
        List<Frame> frames = [];
        List<double> steps = [];
        for (int second = 0; second < seconds; second += TurnSeconds)
        {
            int turn = Math.Min(TurnSeconds, seconds - second);
            for (int i = 0; i < FramesPerSecond * turn; i++)
                frames.Add(TimeFrame(battle));
            for (int i = 0; i < turn / Time.PhysicsStep; i++)
                steps.Add(crowd.TimeStep().TotalMilliseconds);
        }
        return (frames, steps.Average());
    }

    private static Frame TimeFrame(HordeBattle battle)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        battle.Step();
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            battle.Enemies,
            HordeBattle.Pickups,
            battle.Drawn.QuadCount,
            battle.Drawn.DrawCalls
        );
    }

    private readonly record struct Frame(double Ms, long Bytes, int Enemies, int Pickups, int Quads, int DrawCalls);
}
