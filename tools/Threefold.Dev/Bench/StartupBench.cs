using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Threefold.Desktop;

namespace Threefold.Dev;

/// <summary>
/// Times the start as a new player meets it: from the command ./run to the title's first frame, and from the tap on the
/// title, which takes a new player straight into the first battle, to that battle's first frame. Both are read from
/// the lines that the game writes to its log. The tap is made with xdotool.
/// </summary>
internal sealed partial class StartupBench
{
    private const int PollMilliseconds = 10;
    private const int TapMilliseconds = 250;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>From ./run to the title's first frame, as the command's caller waits for it.</summary>
    public double TitleSeconds { get; private set; }

    /// <summary>The same, as the game counts it from the start of its own process.</summary>
    public double TitleProcessSeconds { get; private set; }

    /// <summary>From the tap to the battle's first frame, as the game counts it.</summary>
    public double BattleSeconds { get; private set; }

    /// <exception cref="DisplayException">There is no display, and no Xvfb to make one.</exception>
    /// <exception cref="InvalidOperationException">The game did not get so far, or xdotool is missing.</exception>
    public void Run()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        string folder = Directory.CreateTempSubdirectory("threefold-startup-").FullName;
        try
        {
            using var game = Launch(folder);
            var clock = Stopwatch.StartNew();
            string log = Path.Combine(folder, "logs");
            var title = WaitForLine(log, TitleShows(), game);
            TitleSeconds = Math.Round(clock.Elapsed.TotalSeconds, 2);
            TitleProcessSeconds = Seconds(title);
            // The tap-to-start shows once the loading bar is full, so the title is tapped until a battle comes.
            BattleSeconds = Seconds(WaitForLine(log, BattleShows(), game, TapWindowCentre));
            Close(game);
        }
        finally
        {
            DeleteQuietly(folder);
        }
    }

    /// <summary>A temporary folder left behind is no failure of the figures.</summary>
    private static void DeleteQuietly(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }

    private static Process Launch(string folder)
    {
        string run = Path.GetFullPath(Path.Combine(Content.Root, "..", "run"));
        var start = new ProcessStartInfo(run)
        {
            ArgumentList = { "--data-dir", folder, "--offline" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start) ?? throw new InvalidOperationException("./run did not start");
    }

    /// <summary>Reads the log until it says <paramref name="line"/>, doing <paramref name="meanwhile"/> between looks.</summary>
    private static Match WaitForLine(string logFolder, Regex line, Process game, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience)
        {
            if (Find(logFolder, line) is { } found)
                return found;
            if (game.HasExited)
                throw new InvalidOperationException($"the game ended early: {game.StandardError.ReadToEnd()}");
            meanwhile?.Invoke();
            Thread.Sleep(meanwhile is null ? PollMilliseconds : TapMilliseconds);
        }
        throw new InvalidOperationException($"the log never said \"{line}\"");
    }

    private static void TapWindowCentre()
    {
        var tap = new ProcessStartInfo("xdotool")
        {
            ArgumentList =
            {
                "search",
                "--sync",
                "--name",
                ThreefoldGame.Title,
                "mousemove",
                "--window",
                "%1",
                "--",
                "50%",
                "50%",
                "click",
                "1",
            },
            RedirectStandardError = true,
        };
        try
        {
            using var tool = Process.Start(tap);
            tool?.WaitForExit();
        }
        catch (Win32Exception)
        {
            throw new InvalidOperationException("xdotool taps the window, and it is not installed");
        }
    }

    private static Match? Find(string logFolder, Regex line)
    {
        if (!Directory.Exists(logFolder))
            return null;
        foreach (string file in Directory.EnumerateFiles(logFolder, "*.log"))
        {
            // The game holds the file open for writing.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            if (line.Match(reader.ReadToEnd()) is { Success: true } found)
                return found;
        }
        return null;
    }

    private static double Seconds(Match line) =>
        double.Parse(line.Groups["seconds"].Value, CultureInfo.InvariantCulture);

    /// <summary>As the window does when it is closed, so that everything is saved and the data folder let go.</summary>
    private static void Close(Process game)
    {
        const int Terminate = 15;
        _ = Kill(game.Id, Terminate);
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
            game.Kill(entireProcessTree: true);
    }

    [GeneratedRegex(SceneNames.LOADING + @" shows, (?<seconds>[0-9.]+) s after the program started")]
    private static partial Regex TitleShows();

    [GeneratedRegex(SceneNames.GAMEPLAY + @" shows, (?<seconds>[0-9.]+) s after it was asked for")]
    private static partial Regex BattleShows();

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
