/*
 * Checks a running hub from the client side: who may reach an account, which uploads are refused,
 * how players are ranked, and what outlives the server process. xUnit builds the class anew for
 * each test case, so each one gets its own backend and database. SignIn opens a session and
 * uploads a wallet, and StoredGold asks the server for it again, so the assertions see what was
 * stored. Where a test needs the server as a separate process, it stops the in-process one first,
 * because Standalone uses the same port and database.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Newtonsoft.Json.Linq;
using Orvanta;
using Threefold.Backend;
using Threefold.Dev;
using static Orvanta.NetworkEvents;

namespace Threefold.Tests;

public sealed class HubTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task A_connection_reaches_only_the_account_whose_device_it_proved()
    {
        string token = new('a', 64);
        // The gold is stored under this token, then the connection is closed, so the last check
        // has to come in on a new one.
        var (owner, code) = await SignIn("owner", gold: 7, token);
        await owner.DisposeAsync();

        await using var stranger = await TestBackend.Connect(backend.Address, new string('b', 64));
        // Knowing the account's code is not enough: token and device both differ from the owner's.
        // The refused session leaves the connection without an account, so the three calls after
        // it must fail too.
        await Assert.ThrowsAsync<HubException>(() =>
            stranger.InvokeAsync(InitSession, new InitSessionReq { code = code, deviceId = "thief" })
        );
        await Assert.ThrowsAsync<HubException>(() => stranger.InvokeAsync(RestoreGameData));
        await Assert.ThrowsAsync<HubException>(() => stranger.InvokeAsync(UpdateAccountName, "Thief"));
        await Assert.ThrowsAsync<HubException>(() => stranger.InvokeAsync(UpdateMultiGameData, Wallet(0), 9));

        // InitSession is not called here, so the token alone has to lead back to the account.
        // Reading 7 also shows that the stranger's Wallet(0) was not stored.
        await using var reconnected = await TestBackend.Connect(backend.Address, token);
        Assert.Equal(7, await StoredGold(reconnected));
    }

    /// <summary>
    /// Most rows pair a valid gold of 1 with something bad, so a partly applied upload would
    /// replace the stored 7 and be noticed. 99999999999 is beyond the int range, which ends at
    /// 2147483647, and the fifth row is JSON cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("""{"ResourceDatas":{"gold":1},"../Account":{}}""")]
    [InlineData("""{"ResourceDatas":{"gold":1},"ChapterDatas":{"unlockChapter":"many"}}""")]
    [InlineData("""{"ResourceDatas":{"gold":99999999999}}""")]
    [InlineData("""{"ResourceDatas":null}""")]
    [InlineData("""{"ResourceDatas":{"gold":1""")]
    [InlineData("""{"ResourceDatas":{"gold":1,"padding":"HUGE"}}""")]
    public async Task A_bad_upload_is_refused_whole_and_the_server_stays_up(string upload)
    {
        var (hub, _) = await SignIn("device", gold: 7);
        await using var _ = hub;
        // JRaw writes its text to the wire unchanged, so even broken JSON is sent. The padding
        // alone is as long as the largest message, so with the JSON around it the upload exceeds
        // the limit.
        var raw = new JRaw(upload.Replace("HUGE", new string('x', BackendServer.LargestMessageBytes)));
        // ThrowsAnyAsync also accepts derived exception types, so the test does not depend on how
        // the refusal reaches the client.
        await Assert.ThrowsAnyAsync<Exception>(() => hub.InvokeAsync(UpdateMultiGameData, raw, 9));

        // A new connection proves that the server still answers, and does not rely on the first
        // one having survived the refusal.
        await using var again = await TestBackend.Connect(backend.Address);
        await again.InvokeAsync(InitSession, new InitSessionReq { deviceId = "device" });
        Assert.Equal(7, await StoredGold(again));
    }

    [Fact]
    public async Task The_leaderboard_ranks_real_uploads_under_their_chosen_names()
    {
        var (second, _) = await SignIn("second", gold: 0);
        var (first, firstCode) = await SignIn("first", gold: 0);
        // This account uploads only a wallet and no campaign score, which keeps it off the board.
        var (unranked, _) = await SignIn("unranked", gold: 0);
        await second.InvokeAsync(
            UpdateGameData,
            "ChapterDatas",
            new JObject { ["totalCampaignScore"] = 10, ["unlockChapter"] = 1 },
            1
        );
        await first.InvokeAsync(UpdateGameData, "ChapterDatas", new JObject { ["totalCampaignScore"] = 20 }, 1);
        await second.InvokeAsync(
            UpdateGameData,
            "ProfileDatas",
            new JObject { ["avatar"] = "C2A0", ["frame"] = "D0F1" },
            1
        );
        // Quote, semicolon and dashes have to come back unchanged in the board check below.
        Assert.True(await second.InvokeAsync<bool>(UpdateAccountName, "O'Neil; --"));
        // A refused name is answered with false, not an exception, and must leave the accepted
        // name in place.
        Assert.False(await second.InvokeAsync<bool>(UpdateAccountName, "  "));
        foreach (string refused in PlayerNameTests.RefusedNames)
            Assert.False(await second.InvokeAsync<bool>(UpdateAccountName, refused), refused);

        var board = await second.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard);
        // A score of 20 comes before 10, and exactly two entries are expected, so the account
        // without a score must be missing.
        Assert.Equal([firstCode, board.myData.code], board.topDatas.Select(unit => unit.code));
        // Ranks count from zero: the caller is second and gets 1. Score and chapter come from the
        // ChapterDatas upload, the two avatar fields from ProfileDatas.
        Assert.Equal(
            (1, "O'Neil; --", 10, 1, "C2A0", "D0F1"),
            (
                board.myRank,
                board.myData.name,
                board.myData.score,
                board.myData.unlockChapter,
                board.myData.iconAvatar,
                board.myData.frameAvatar
            )
        );
        // For a caller without a score, myData carries the code 0.
        Assert.Equal(0, (await unranked.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard)).myData.code);
    }

    [Fact]
    public async Task An_answered_upload_survives_a_kill_of_the_server()
    {
        backend.Stop();
        // SignIn returns once the upload is answered, and leaving the using block then kills the
        // process at once. The gold must therefore be stored before the answer is sent.
        using (await Standalone())
            await SignIn("device", gold: 42);

        backend.Start(options => options);
        await using var hub = await TestBackend.Connect(backend.Address);
        await hub.InvokeAsync(InitSession, new InitSessionReq { deviceId = "device" });
        Assert.Equal(42, await StoredGold(hub));
    }

    [Fact]
    public async Task The_server_alone_takes_its_bans_and_minimum_version_from_the_command_line()
    {
        // The account has to exist before the second server starts, because its code goes into the
        // ban list.
        var (hub, code) = await SignIn("device", gold: 0);
        await hub.DisposeAsync();
        backend.Stop();
        using var server = await Standalone("--ban", $"1,{code}", "--minimum-version", "9.9.9");

        await using var again = await TestBackend.Connect(backend.Address);
        // The version notice is a separate call from the server, so its handler is registered
        // before InitSession, or it could arrive unheard. The ten-second limit turns a missing
        // notice into a failure instead of a hang.
        var notice = new TaskCompletionSource<string?>();
        again.On<EvtForceUpdateVersion>(
            nameof(EvtForceUpdateVersion),
            update => notice.SetResult(update.latestVersion)
        );
        var session = await again.InvokeAsync<InitSessionRsp>(InitSession, new InitSessionReq { deviceId = "device" });
        Assert.Equal(
            (InitType.Banned, "9.9.9"),
            (session.initType, await notice.Task.WaitAsync(TimeSpan.FromSeconds(10)))
        );
        // A banned device still gets an answer to InitSession, but no game data after it.
        await Assert.ThrowsAsync<HubException>(() => again.InvokeAsync(RestoreGameData));
    }

    /// <summary>
    /// Compares file names and full texts, so a missing, extra or edited template fails. Both sides
    /// are sorted because the comparison depends on order.
    /// </summary>
    [Fact]
    public void The_templates_match_the_records() =>
        Assert.Equal(
            ServerTemplates.Generate().OrderBy(file => file.Key),
            Directory
                .GetFiles(ServerTemplates.Folder)
                .ToDictionary(file => Path.GetFileName(file), File.ReadAllText)
                .OrderBy(file => file.Key)
        );

    /// <summary>The server's own program on the test backend's port and database; killed when disposed.</summary>
    private async Task<IDisposable> Standalone(params string[] options)
    {
        string[] arguments =
        [
            typeof(CoreHub).Assembly.Location,
            "--urls",
            backend.Address.ToString(),
            "--database",
            backend.Database,
            .. options,
        ];
        var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Made before the wait below, so that a server which fails to report is killed too.
        var killer = new Killer(server);
        try
        {
            // Waits for the first line of output, which signals that connections are accepted. If
            // the process ends without printing, the line is null and the assertion fails.
            Assert.StartsWith("Listening", await server.StandardOutput.ReadLineAsync());
            return killer;
        }
        catch
        {
            killer.Dispose();
            throw;
        }
    }

    private sealed class Killer(Process server) : IDisposable
    {
        public void Dispose()
        {
            // Kill gives the server no chance to shut down in order. Waiting for the exit ensures
            // that its port and database are released before another server starts on them.
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }

    private static JObject Wallet(int gold) => new() { ["ResourceDatas"] = new JObject { ["gold"] = gold } };

    /// <summary>
    /// The server answers with one JSON text per section, so the section is parsed before gold is
    /// read. The result is null if the section has no gold.
    /// </summary>
    private static async Task<int?> StoredGold(HubConnection hub) =>
        (int?)
            JObject.Parse((await hub.InvokeAsync<Dictionary<string, string>>(RestoreGameData))["ResourceDatas"])[
                "gold"
            ];

    /// <summary>
    /// The connection is returned open and belongs to the caller. The wallet is uploaded even when
    /// gold is 0.
    /// </summary>
    private async Task<(HubConnection Hub, int Code)> SignIn(string device, int gold, string token = "")
    {
        var hub = await TestBackend.Connect(backend.Address, token);
        var session = await hub.InvokeAsync<InitSessionRsp>(InitSession, new InitSessionReq { deviceId = device });
        await hub.InvokeAsync(UpdateMultiGameData, Wallet(gold), 1);
        return (hub, session.code);
    }
}
