namespace Threefold.Backend;

/// <summary>How much one connection, and one address, may ask of the backend (backend.json's "limits").</summary>
public sealed record ClientLimits
{
    public int ConnectionsPerAddress { get; init; } = 64;

    public int SessionsPerAddressPerMinute { get; init; } = 30;

    public int NewAccountsPerAddressPerHour { get; init; } = 10;

    public int CallsPerConnectionPerMinute { get; init; } = 300;

    public int CallsPerAddressPerMinute { get; init; } = 1200;

    /// <summary>The arguments of calls, as the wire carries them.</summary>
    public int BytesPerConnectionPerMinute { get; init; } = 16 << 20;

    public int BytesPerAddressPerMinute { get; init; } = 64 << 20;

    /// <summary>
    /// Load balancers or proxies in front of the backend: a connection from one of them is counted by the address it
    /// names in X-Forwarded-For. Nobody else's X-Forwarded-For is believed.
    /// </summary>
    public IReadOnlyList<string> Proxies { get; init; } = [];
}
