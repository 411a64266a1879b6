/*
 * Wraps each message in a colour tag through Threefold.Utils.HighlightString and passes it to the
 * engine's log at info, warning or error level; GetString joins a sequence into one
 * comma-separated text for such messages.
 */
namespace Orvanta;

/// <summary>Coloured log lines.</summary>
public static class LogUtils
{
    public const string defaultColor = "#03A9F4";

    public static void Log(string msg, string color = defaultColor) => Threefold.Engine.Log.Info(Paint(msg, color));

    public static void LogWarning(string msg, string color = defaultColor) =>
        Threefold.Engine.Log.Warning(Paint(msg, color));

    public static void LogError(string msg, string color = defaultColor) =>
        Threefold.Engine.Log.Error(Paint(msg, color));

    public static string GetString<T>(IEnumerable<T> items) => string.Join(", ", items);

    private static string Paint(string msg, string color) => Threefold.Utils.HighlightString(msg, color);
}
