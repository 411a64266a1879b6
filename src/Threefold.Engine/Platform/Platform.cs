namespace Threefold.Engine;

/// <summary>A run's hold on the machine: data folder, log file, settings, preferences, device and clock.</summary>
public sealed class Platform : IDisposable
{
    private static Platform? current;

    private Platform(PlatformOptions options)
    {
        IsHeadless = options.Headless;
        Log.Open(DataFolder.PathOf("logs"), options.Verbose);
    }

    internal static bool IsHeadless { get; private set; } = true;

    /// <summary>How long ago the process was started, the runtime's own start included.</summary>
    public static TimeSpan SinceLaunch
    {
        get
        {
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            return DateTime.Now - process.StartTime;
        }
    }

    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public static Platform Open(PlatformOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("The platform is already open.");

        DataFolder.Open(options.DataFolder ?? DataFolder.DefaultFor(options.ApplicationName), options.Files);
        current = new Platform(options);
        Clock.Start(options.Headless ? options.StartTime : null);
        AppSettings.Forget();
        Preferences.Load();
        Device.Open(options.SavesWrittenUnder);
        return current;
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Preferences.Close();
        Clock.Start(new PlatformOptions().StartTime);
        IsHeadless = true;
        AppSettings.Forget();
        Log.Close();
        DataFolder.Close();
        current = null;
    }

    /// <summary>Called once a frame with the real time that the frame stands for.</summary>
    internal static void Step(double seconds)
    {
        Clock.Step(seconds);
        if (current is not null)
            Preferences.Step(seconds);
    }

    /// <summary>The game may never come back from a pause, so nothing stays unwritten.</summary>
    internal static void Pause()
    {
        if (current is not null)
            Preferences.Flush();
    }
}
