using EngineLog = Threefold.Engine.Log;

namespace Orvanta;

/// <summary>The tagged log lines of everything that talks to the backend.</summary>
public static class NetworkUtil
{
    public static void Log(string message) => EngineLog.Info(Tag("018ffb") + message);

    public static void LogWarning(string message) => EngineLog.Warning($"{Tag("FF7F50")}{message}\t");

    public static void LogError(string message) => EngineLog.Error($"{Tag("DE3163")}{message}\t");

    private static string Tag(string color) => $"<color=#{color}>[Networking]: \t</color>";
}
