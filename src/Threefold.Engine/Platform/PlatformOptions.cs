namespace Threefold.Engine;

/// <summary>What the host decides about the machine that a run sees.</summary>
public sealed record PlatformOptions
{
    /// <summary>Null chooses a folder named after the application among the user's application data.</summary>
    public string? DataFolder { get; init; }

    public string ApplicationName { get; init; } = "Threefold";

    /// <summary>The clock steps with the frames, and the desktop's browser and network are left alone.</summary>
    public bool Headless { get; init; }

    /// <summary>The local time at which a headless run begins.</summary>
    public DateTime StartTime { get; init; } = new(2025, 6, 10, 12, 0, 0);

    /// <summary>Repeats the log on the terminal.</summary>
    public bool Verbose { get; init; }

    public IFileSystem Files { get; init; } = new DiskFileSystem();

    /// <summary>
    /// Whether the saves in the data folder were written under a device identifier. It settles which identifier is
    /// this device's when the files that keep it disagree, or are lost in a folder from an earlier version.
    /// </summary>
    public Func<string, bool>? SavesWrittenUnder { get; init; }
}
