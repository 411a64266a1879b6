using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Threefold.Backend;

/// <summary>A running hub server.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    /// <summary>An account with 500 pieces of equipment takes about a twentieth of this.</summary>
    public const int LargestMessageBytes = 1 << 20;

    /// <summary>It would log a failed start with a stack trace, which the program reports in one line.</summary>
    private const string HostCategory = "Microsoft.Extensions.Hosting";

    /// <summary>It logs every refused call with a stack trace; <see cref="ClientLimiter"/> logs the real faults.</summary>
    private const string DispatcherCategory = "Microsoft.AspNetCore.SignalR.Internal.DefaultHubDispatcher";

    private readonly WebApplication app;

    private BackendServer(WebApplication app) => this.app = app;

    public Uri Address => new(app.Urls.First());

    /// <param name="hostSettings">The web server's own settings, such as its certificate.</param>
    public static async Task<BackendServer> Start(BackendOptions options, IConfiguration? hostSettings = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions
            {
                ContentRootPath = options.Standalone ? Environment.CurrentDirectory : AppContext.BaseDirectory,
            }
        );
        builder
            .WebHost.UseKestrel(kestrel =>
                kestrel.Configure((hostSettings ?? builder.Configuration).GetSection("Kestrel"))
            )
            .UseUrls(options.Urls);
        if (options.Standalone)
            builder
                .Logging.AddSimpleConsole()
                .SetMinimumLevel(LogLevel.Warning)
                .AddFilter(HostCategory, LogLevel.None)
                .AddFilter(DispatcherCategory, LogLevel.None);
        else
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder
            .Services.AddSingleton(options)
            .AddSingleton(_ => new AccountStore(options.Database))
            .AddSingleton(services => new ClientLimiter(
                options.Limits,
                services.GetRequiredService<ILogger<ClientLimiter>>()
            ))
            .AddRouting()
            .AddSignalR(hub =>
            {
                hub.MaximumReceiveMessageSize = LargestMessageBytes;
                hub.AddFilter<ClientLimiter>();
            })
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = WireFormat.Settings);

        var app = builder.Build();
        try
        {
            // A database that cannot be opened should stop the start, not each call.
            app.Services.GetRequiredService<AccountStore>();
            app.UseForwardedHeaders(Forwarding(options.Limits));
            app.MapHub<CoreHub>(WireFormat.HubPath);
            await app.StartAsync();
            return new BackendServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>Only the proxies that the settings name may say whom a connection is from.</summary>
    private static ForwardedHeadersOptions Forwarding(ClientLimits limits)
    {
        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();
        foreach (string proxy in limits.Proxies)
            forwarding.KnownProxies.Add(IPAddress.Parse(proxy));
        return forwarding;
    }

    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }

    /// <summary>Inside the game, signals are the window's business.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
