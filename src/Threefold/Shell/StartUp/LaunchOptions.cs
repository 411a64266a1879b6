namespace Threefold;

/// <summary>How one run of the game is set up: by the command line, a tool or a test.</summary>
public sealed record LaunchOptions
{
    /// <summary>Null keeps the player's data in the usual place for this user.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A backend to use in place of the embedded one.</summary>
    public Uri? Backend { get; init; }

    /// <summary>Starts the embedded backend and answers with its address. Without either kind the game is offline.</summary>
    public Func<Task<Uri>>? EmbeddedBackend { get; init; }

    /// <summary>Play with no backend at all.</summary>
    public bool Offline { get; init; }

    /// <summary>Null gives each run its own randomness.</summary>
    public int? Seed { get; init; }

    /// <summary>Show the developers' aids.</summary>
    public bool Dev { get; init; }

    /// <summary>Repeat the log on the terminal.</summary>
    public bool Verbose { get; init; }

    /// <summary>No player is there: the clock steps with the frames, and the desktop is left alone.</summary>
    public bool Headless { get; init; }

    /// <summary>The local time at which a headless run begins.</summary>
    public DateTime StartTime { get; init; } = new PlatformOptions().StartTime;
}
