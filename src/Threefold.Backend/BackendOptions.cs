namespace Threefold.Backend;

/// <summary>How one backend is set up.</summary>
public sealed record BackendOptions
{
    public required string Database { get; init; }

    /// <summary>Where to listen, separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public IReadOnlyCollection<int> BannedCodes { get; init; } = [];

    /// <summary>A game older than this is told to update; empty accepts all.</summary>
    public string MinimumVersion { get; init; } = "";

    /// <summary>The flag that every player gets on the leaderboard: the game does not say where it is played.</summary>
    public string Country { get; init; } = "vn";

    public ClientLimits Limits { get; init; } = new();

    /// <summary>Whether it has the process to itself, and so logs to the terminal and stops on a signal.</summary>
    public bool Standalone { get; init; }
}
