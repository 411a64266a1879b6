using System.CommandLine;
using System.Diagnostics;

namespace Threefold.Dev;

/// <summary>
/// ./dev crash-saves: kills a process that does nothing but save, again and again. It saves a rising count into two
/// records and prints each count once it is saved; after the kill both must hold that count or the next.
/// </summary>
internal sealed class CrashSavesCommand : IDevCommand
{
    private const string Name = "crash-saves";
    private const int LongestRunMilliseconds = 25;

    public Command Define()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill it", DefaultValueFactory = _ => 200 };
        var saveInto = new Option<string>("--save-into") { Hidden = true };
        var command = new Command(Name, "Kill a saving process at random moments and count lost saves")
        {
            kills,
            saveInto,
        };
        command.SetAction(arguments =>
            arguments.GetValue(saveInto) is { } folder ? SaveUntilKilled(folder) : Run(arguments.GetValue(kills))
        );
        return command;
    }

    private static int Run(int kills)
    {
        using var sandbox = new Sandbox();
        var lost = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var confirmed = KillSaver(sandbox.Folder);
            sandbox.StartEngine();
            long[] found = [ResourceDatas.Load().gold, TimeDatas.Load().newDayTime];
            sandbox.Stop();
            if (found.Any(count => count != confirmed && count != confirmed + 1))
                lost++;
        }
        Console.WriteLine($$"""{"kills":{{kills}},"lost":{{lost}}}""");
        return lost == 0 ? 0 : 1;
    }

    /// <summary>Returns the last count that the process reported as saved.</summary>
    private static long KillSaver(string folder)
    {
        string[] arguments = [typeof(CrashSavesCommand).Assembly.Location, Name, "--save-into", folder];
        using var saver = new Process { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true } };
        saver.Start();
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestRunMilliseconds));
        if (first is null || saver.HasExited)
            throw new IOException("The saving process ended by itself.");
        saver.Kill();
        saver.WaitForExit();

        var rest = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(rest.LastOrDefault(first));
    }

    private static int SaveUntilKilled(string folder)
    {
        using var platform = Platform.Open(new PlatformOptions { DataFolder = folder, Headless = true });
        // It ends by itself in the end, in case the process that should kill it has gone.
        for (var running = Stopwatch.StartNew(); running.Elapsed < TimeSpan.FromMinutes(1); )
        {
            var count = ++ResourceDatas.Cache.gold;
            ResourceDatas.Cache.Save();
            TimeDatas.Cache.newDayTime = count;
            TimeDatas.Cache.Save();
            Console.WriteLine(count);
        }
        return 1;
    }
}
