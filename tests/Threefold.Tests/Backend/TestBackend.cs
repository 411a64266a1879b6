using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Orvanta;
using Threefold.Backend;

namespace Threefold.Tests;

/// <summary>The real hub on a loopback port, with a database of its own.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("threefold-hub-");
    private BackendServer? server;

    /// <param name="database">A PostgreSQL connection string; by default a new SQLite file.</param>
    public TestBackend(string? database = null)
    {
        Database = database ?? Path.Combine(folder.FullName, "hub.db");
        Start(options => options);
    }

    /// <summary>Fixtures make many accounts from one address; the limits are tried on their own.</summary>
    public static ClientLimits Unlimited { get; } =
        new()
        {
            ConnectionsPerAddress = Plenty,
            SessionsPerAddressPerMinute = Plenty,
            NewAccountsPerAddressPerHour = Plenty,
            CallsPerConnectionPerMinute = Plenty,
            CallsPerAddressPerMinute = Plenty,
            BytesPerConnectionPerMinute = Plenty << 6,
            BytesPerAddressPerMinute = Plenty << 6,
        };

    private const int Plenty = 1_000_000;

    public Uri Address { get; private set; } = new("http://127.0.0.1:0");
    public string Database { get; }

    /// <summary>A bare connection that speaks the wire format, for calls that the game would never make.</summary>
    public static async Task<HubConnection> Connect(Uri address, string token = "")
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(address, WireFormat.HubPath),
                options =>
                {
                    options.Headers[WireFormat.SessionHeader] = token;
                    options.Proxy = new System.Net.WebProxy();
                }
            )
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = WireFormat.Settings)
            .Build();
        await hub.StartAsync();
        return hub;
    }

    /// <summary>Starts again on the same database and port.</summary>
    public void Start(Func<BackendOptions, BackendOptions> change)
    {
        Stop();
        var options = change(
            new BackendOptions
            {
                Database = Database,
                Urls = Address.ToString(),
                Limits = Unlimited,
            }
        );
        server = Task.Run(() => BackendServer.Start(options)).Result;
        Address = server.Address;
    }

    public void Stop()
    {
        if (server is { } running)
            Task.Run(async () => await running.DisposeAsync()).Wait();
        server = null;
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }
}
