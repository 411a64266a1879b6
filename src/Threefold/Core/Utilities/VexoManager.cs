namespace Threefold;

/// <summary>The developers' trace lines of the wallet, the daily reset, the settings and other services.</summary>
public static class VexoManager
{
    public static void Log(object? mess) => Engine.Log.Info($"{mess}");

    public static void LogError(object? mess) => Engine.Log.Error($"{mess}");
}
