namespace Threefold;

/// <summary>The developers' trace lines, marked with a coloured tag.</summary>
public static class VexoManager
{
    private const string Tag = "<color=#B140FF>~๖Dravik²ᵏ๖~: \t</color>";

    public static void Log(object? mess) => Engine.Log.Info(Tag + mess);

    public static void LogError(object? mess) => Engine.Log.Error($"{Tag}{mess}\t");
}
