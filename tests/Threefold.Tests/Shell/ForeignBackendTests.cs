/*
 * Runs the game against a SignalR hub on the loopback address that replies from a script, to check
 * that a session start ends in exactly one outcome. Each test calls StartSession, which puts a
 * Script into the server's services, starts server and game, and waits for either network
 * callback. ScriptedHub reads that Script for its start kind, its records or a hang-up.
 * StartSession fills the server and game fields, and Dispose releases them.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The game against answers that our own hub never gives.</summary>
public sealed class ForeignBackendTests : IDisposable
{
    private const InitType Unknown = (InitType)9;

    private WebApplication? server;
    private TestGame? game;

    public void Dispose()
    {
        // Either field is still null if StartSession failed early. The game goes before the server
        // it talks to.
        game?.Dispose();
        if (server is { } running)
            Task.Run(async () => await running.DisposeAsync()).Wait();
    }

    [Theory]
    [InlineData(InitType.Init)]
    [InlineData(InitType.Restore)]
    public void Records_arrive_under_the_backends_spellings(InitType start)
    {
        // The text "null" in place of a record must still leave ResourceDatas usable, which the
        // isInitialized check below covers.
        Assert.True(
            StartSession(
                start,
                new()
                {
                    ["iapPlayerDatas"] = """{"isFirstPurchase":true}""",
                    ["shopsDatas"] = """{"countNormalChest":4}""",
                    ["resourceDatas"] = "null",
                }
            )
        );
        Assert.Equal(
            (true, 4, true),
            (
                IAPPlayerDatas.Load().isFirstPurchase,
                ShopDatas.Load().countNormalChest,
                ResourceDatas.Load().isInitialized
            )
        );
    }

    [Theory]
    [InlineData(InitType.Init, true)]
    [InlineData(InitType.Restore, false)]
    [InlineData(Unknown, false)]
    public void An_answer_without_records_still_has_an_outcome(InitType start, bool succeeds)
    {
        // With null records an Init start counts as a success, while a Restore has nothing to
        // restore and fails.
        Assert.Equal(succeeds, StartSession(start, records: null));
        Assert.Equal(succeeds, NetworkCore.Instance().SessionInitialized());
    }

    [Fact]
    public void A_hub_that_hangs_up_before_answering_still_has_an_outcome() =>
        Assert.False(StartSession(InitType.Init, records: null, hangsUp: true));

    private bool StartSession(InitType start, Dictionary<string, string>? records, bool hangsUp = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder
            .Services.AddSingleton(new Script(start, records, hangsUp))
            .AddRouting()
            .AddSignalR()
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = WireFormat.Settings);
        server = builder.Build();
        server.MapHub<ScriptedHub>(WireFormat.HubPath);
        // Port 0 lets the system pick a free port, so the start must finish before Urls holds the
        // real address.
        Task.Run(() => server.StartAsync()).Wait();

        // Both callbacks feed one list, so Single fails if a start reports twice or through both
        // of them.
        var outcomes = new List<bool>();
        game = TestGame.Start(options: new LaunchOptions { Backend = new Uri(server.Urls.First()) });
        NetworkCore.Instance().OnInitSessionCallback += outcomes.Add;
        NetworkCore.Instance().OnRestoreDataCallback += outcomes.Add;
        game.AwaitOutside(() => outcomes.Count > 0);
        // Rules out an outcome that came from the time-out instead of from the hub's reply.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("did not answer"));
        return Assert.Single(outcomes);
    }

    private sealed record Script(InitType Start, Dictionary<string, string>? Records, bool HangsUp);

    private sealed class ScriptedHub(Script script) : Hub
    {
        public async Task<InitSessionRsp> InitSession(object request)
        {
            if (script.HangsUp)
            {
                Context.Abort();
                // The aborted connection cancels this endless delay, so the method ends by an
                // exception and no answer is returned.
                await Task.Delay(Timeout.Infinite, Context.ConnectionAborted);
            }
            return new() { code = 7, initType = script.Start };
        }

        public Dictionary<string, string>? CheckUpdateGameData(object stamps) => script.Records;

        public Dictionary<string, string>? RestoreGameData() => script.Records;
    }
}
