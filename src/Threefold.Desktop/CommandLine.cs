/*
 * Turns the game's arguments into LaunchOptions and an optional ScreenshotRequest, and hands both
 * to the caller's play function. The static options serve twice: Run registers them with the root
 * command, and ToOptions and ToScreenshot use the same instances as keys to read the parsed
 * values. The custom parsers report bad values as parse errors, which Run checks before it invokes
 * anything, so play never sees a rejected value.
 */
using System.CommandLine;
using System.Globalization;

namespace Threefold.Desktop;

/// <summary>The game's flags.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Returned when the flags are wrong; otherwise the exit code comes from play, or from the
    /// library's help.
    /// </summary>
    private const int UsageError = 2;

    /// <summary>The longest wait before the picture: a longer one is a mistake, and would keep the game open for days.</summary>
    private const float LongestScreenshotWait = 3600;

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Keep saves, settings and logs in this folder",
        HelpName = "DIR",
    };
    private static readonly Option<Uri> Backend = new("--backend")
    {
        Description = "Use this backend in place of the embedded one",
        HelpName = "URL",
        CustomParser = ParseUrl,
    };
    private static readonly Option<bool> Offline = new("--offline") { Description = "Play with no backend" };
    /// <summary>
    /// Nullable, so that --seed 0 differs from no seed at all, which stays null.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Seed the random source",
        HelpName = "N",
        CustomParser = ParseSeed,
    };
    private static readonly Option<bool> Dev = new("--dev") { Description = "Show the developers' aids" };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Repeat the log on the terminal" };
    private static readonly Option<string> Screenshot = new("--screenshot")
    {
        Description = "Save a picture of the window as a PNG file, then quit",
        HelpName = "FILE",
    };
    private static readonly Option<float> ScreenshotAfter = new("--screenshot-after")
    {
        Description = "How long to play before that picture",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 3,
        CustomParser = ParseSeconds,
    };

    /// <summary>Calls <paramref name="play"/> unless the flags are wrong or ask for help, and returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, ScreenshotRequest?, int> play)
    {
        // A new flag must be listed here to be recognised, and also read in ToOptions or
        // ToScreenshot to have an effect.
        var command = new RootCommand("Threefold: lead a squad of three against the horde.")
        {
            DataDir,
            Backend,
            Offline,
            Seed,
            Dev,
            Verbose,
            Screenshot,
            ScreenshotAfter,
        };
        command.SetAction(flags => play(ToOptions(flags), ToScreenshot(flags)));

        var parsed = command.Parse(args);
        // Reports the first error alone, in one line, in place of the library's own error output.
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"threefold: {first.Message} See --help.");
            return UsageError;
        }
        // With the library's handler off, an exception thrown by play reaches Run's caller instead
        // of being printed and turned into an exit code here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static LaunchOptions ToOptions(ParseResult flags) =>
        new()
        {
            DataFolder = flags.GetValue(DataDir),
            Backend = flags.GetValue(Backend),
            Offline = flags.GetValue(Offline),
            Seed = flags.GetValue(Seed),
            Dev = flags.GetValue(Dev),
            Verbose = flags.GetValue(Verbose),
        };

    /// <summary>
    /// The file name decides: without --screenshot the result is null, and --screenshot-after has
    /// no effect.
    /// </summary>
    private static ScreenshotRequest? ToScreenshot(ParseResult flags) =>
        flags.GetValue(Screenshot) is { } file ? new ScreenshotRequest(file, flags.GetValue(ScreenshotAfter)) : null;

    private static int? ParseSeed(System.CommandLine.Parsing.ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The invariant culture makes a flag mean the same on any system. "-5" passes; "1,000",
        // "2.5" and 3000000000, which overflows an int, do not.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            return seed;
        argument.AddError($"--seed needs a whole number, not '{text}'.");
        return null;
    }

    private static float ParseSeconds(System.CommandLine.Parsing.ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // "1e3" passes as 1000. NaN parses as a float but fails the range test, as do infinity and
        // negative numbers.
        if (
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            && seconds is >= 0 and <= LongestScreenshotWait
        )
            return seconds;
        argument.AddError(
            $"--screenshot-after needs a number of seconds from 0 to {LongestScreenshotWait:0}, not '{text}'."
        );
        return 0;
    }

    private static Uri? ParseUrl(System.CommandLine.Parsing.ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Plain http would carry the traffic unencrypted across a network, so it passes for
        // localhost but not for another host. "localhost:5080" without a scheme is refused too,
        // because Uri reads "localhost" as the scheme.
        if (
            Uri.TryCreate(text, UriKind.Absolute, out var url)
            && (url.Scheme == "https" || (url.Scheme == "http" && url.IsLoopback))
        )
            return url;
        argument.AddError($"--backend needs an https address, or an http one on this machine, not '{text}'.");
        return null;
    }
}
