/*
 * Runs the same checks of the account store against SQLite and PostgreSQL, and starts real server
 * processes to see how they share a database, survive a kill and report a failed start.
 * RanksAndFinds and FailsAlone take only a database string; InSqlite hands them a fresh file and
 * the Database property a PostgreSQL database made on first use. The server tests talk to the
 * processes through hubs, with Start opening a session for a device and Upload building the
 * records to send. They then open an AccountStore on the same database to compare what was
 * answered with what was kept.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.SignalR.Client;
using Newtonsoft.Json.Linq;
using Npgsql;
using Orvanta;
using Threefold.Backend;
using Threefold.Dev;
using static Orvanta.NetworkEvents;

namespace Threefold.Tests;

/// <summary>The store in SQLite and on PostgreSQL, and two backends sharing one PostgreSQL database.</summary>
public sealed class BackendDatabaseTests : IDisposable
{
    /// <summary>The tests make many accounts from one address; the limits are tried on their own.</summary>
    private static readonly string[] Unlimited =
    [
        "--limits:connectionsPerAddress",
        "10000",
        "--limits:sessionsPerAddressPerMinute",
        "10000",
        "--limits:newAccountsPerAddressPerHour",
        "10000",
        "--limits:callsPerConnectionPerMinute",
        "100000",
        "--limits:callsPerAddressPerMinute",
        "100000",
    ];

    /// <summary>
    /// Made only when a test asks for Database, so the SQLite tests need no PostgreSQL. The test
    /// class is created anew for each test, so no two tests share one.
    /// </summary>
    private TestPostgres? database;

    private string Database => (database ??= new()).ConnectionString;

    public void Dispose() => database?.Dispose();

    [Fact]
    public Task The_store_ranks_and_finds_accounts_in_SQLite() => InSqlite(RanksAndFinds);

    [PostgresFact]
    public async Task The_store_ranks_and_finds_accounts_on_PostgreSQL()
    {
        await RanksAndFinds(Database);
        // On the server, not in a file named like the connection string.
        await using var server = new NpgsqlConnection(Database);
        await server.OpenAsync();
        await using var count = new NpgsqlCommand("SELECT count(*) FROM accounts", server);
        // RanksAndFinds creates five accounts; count(*) arrives as a 64-bit number, hence 5L.
        Assert.Equal(5L, await count.ExecuteScalarAsync());
    }

    [Fact]
    public Task A_change_that_SQLite_refuses_fails_alone() => InSqlite(FailsAlone);

    [PostgresFact]
    public Task A_change_that_PostgreSQL_refuses_fails_alone() => FailsAlone(Database);

    [PostgresFact]
    public async Task Two_servers_on_one_database_serve_the_same_accounts_and_keep_one_ranking()
    {
        using var first = await BackendProcess.Start(Database, Unlimited);
        using var second = await BackendProcess.Start(Database, Unlimited);
        await using var there = await TestBackend.Connect(first.Address);
        var made = await Start(there, "wanderer");
        await there.InvokeAsync(UpdateMultiGameData, Upload(gold: 7, score: 5), 1);

        await using var here = await TestBackend.Connect(second.Address);
        var found = await Start(here, "wanderer");
        // The second server has not seen this device before, so it can only know the account from
        // the shared database.
        Assert.Equal((made.code, InitType.Restore), (found.code, found.initType));
        var restored = await here.InvokeAsync<Dictionary<string, string>>(RestoreGameData);
        Assert.Equal(7, (int)JObject.Parse(restored["ResourceDatas"])["gold"]!);

        // The same account written through both at once: its place follows whichever record was kept.
        await Task.WhenAll(
            Enumerable
                .Range(1, 40)
                .Select(i => (i % 2 == 0 ? here : there).InvokeAsync(UpdateMultiGameData, Upload(i, score: i), i))
        );
        using var store = new AccountStore(Database);
        // Which of the 40 uploads is kept last depends on timing, so the expected score is read
        // from the stored record and not assumed to be 40.
        long kept = (long)JObject.Parse((await store.Load(made.code))["ChapterDatas"])["totalCampaignScore"]!;
        var board = await there.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard);
        Assert.Equal((made.code, kept), (board.myData.code, board.myData.score));
        // Asked on the other server as well, so that a ranking remembered by one process alone
        // would show.
        Assert.Equal(kept, (await here.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard)).myData.score);
    }

    [PostgresFact]
    public async Task A_kill_of_either_server_during_uploads_loses_nothing_that_was_answered()
    {
        var servers = new[]
        {
            await BackendProcess.Start(Database, Unlimited),
            await BackendProcess.Start(Database, Unlimited),
        };
        try
        {
            for (int victim = 0; victim < servers.Length; victim++)
            {
                using var stop = new CancellationTokenSource();
                var answered = new Dictionary<string, int>();
                // Eight players go to each server, and the victim's number in the device name
                // gives every round new accounts.
                var players = Enumerable
                    .Range(0, 16)
                    .Select(i => Play(servers[i % 2].Address, $"player-{victim}-{i}", answered, stop.Token))
                    .ToArray();
                await Task.Delay(1500);
                // The server goes down while uploads are under way; the other one then keeps
                // serving its own players for half a second more.
                servers[victim].Dispose();
                await Task.Delay(500);
                stop.Cancel();
                await Task.WhenAll(players);

                using var store = new AccountStore(Database);
                // Makes sure that every player had at least one answer, or the loop below would
                // pass without checking anything. The players have all ended, so the dictionary
                // needs no lock here.
                Assert.Equal(16, answered.Count);
                foreach (var (device, gold) in answered)
                {
                    int code = (await store.FindByDevice(device))!.Code;
                    // The stored gold may be higher than the last answer noted, because an upload
                    // can be written and its answer lost with the server. It may never be lower.
                    Assert.InRange(
                        (int)JObject.Parse((await store.Load(code))["ResourceDatas"])["gold"]!,
                        gold,
                        int.MaxValue
                    );
                }
                // Takes the victim's place in the array, so the next round has two servers again
                // and the finally block stops the ones that are running.
                servers[victim] = await BackendProcess.Start(Database, Unlimited);
            }
        }
        finally
        {
            foreach (var server in servers)
                server.Dispose();
        }
    }

    [Fact]
    public async Task The_server_never_shows_the_database_password()
    {
        const string Password = "Sesame-4f1c2b";
        // Nothing is expected to listen on port 1, so the server fails to reach its database and
        // has to report it, which is when a connection string could slip into the output.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (
            string argument in new[]
            {
                typeof(CoreHub).Assembly.Location,
                "--urls",
                "http://127.0.0.1:0",
                "--database",
                $"Host=127.0.0.1;Port=1;Username=threefold;Password={Password};Database=threefold;Timeout=2",
            }
        )
            start.ArgumentList.Add(argument);
        using var server = Process.Start(start)!;
        // Reading starts before the error stream is awaited, because a process that fills an
        // unread pipe stops and waits.
        var output = server.StandardOutput.ReadToEndAsync();
        string errors = await server.StandardError.ReadToEndAsync();
        await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));

        // The exit code and the server's own prefix show that it got as far as reporting the
        // failure; without them a missing password would prove nothing.
        Assert.Equal(1, server.ExitCode);
        Assert.Contains("threefold backend:", errors);
        Assert.DoesNotContain(Password, errors + await output);
    }

    /// <summary>On a new SQLite file, which nothing else has open.</summary>
    private static async Task InSqlite(Func<string, Task> check)
    {
        using var backend = new TestBackend();
        backend.Stop();
        // Awaited rather than returned, because the backend would otherwise be disposed while the
        // check still uses its database.
        await check(backend.Database);
    }

    /// <summary>Uploads ever more gold until stopped or its server dies, noting each upload that was answered.</summary>
    private static async Task Play(Uri server, string device, Dictionary<string, int> answered, CancellationToken stop)
    {
        try
        {
            await using var hub = await TestBackend.Connect(server);
            await Start(hub, device);
            for (int gold = 1; !stop.IsCancellationRequested; gold++)
            {
                // The gold is noted only after the call has returned, so the dictionary never
                // claims an upload that was not answered. Since gold grows by one each time, the
                // noted number is also the latest.
                await hub.InvokeAsync(UpdateMultiGameData, Upload(gold, score: gold), gold, stop);
                lock (answered)
                    answered[device] = gold;
            }
        }
        catch (Exception) when (stop.IsCancellationRequested || Answered()) { }

        // Decides which failures are expected. A player that had an answer may lose its server,
        // but one that fails before its first answer, while the test is not yet stopping, lets the
        // exception through and fails the test.
        bool Answered()
        {
            // All players write to the same dictionary from different threads.
            lock (answered)
                return answered.ContainsKey(device);
        }
    }

    /// <summary>Changes that the database refuses, queued between good ones, take nothing of theirs with them.</summary>
    private static async Task FailsAlone(string database)
    {
        using var store = new AccountStore(database);
        int code = (await store.Create("device")).Code;
        var wallet = new JObject { ["gold"] = 5 };
        var chapters = new JObject { ["totalCampaignScore"] = 9 };
        // Queued at once, so that they are written together; a name may not be null.
        Task[] changes =
        [
            store.Rename(code, "Kept"),
            store.Rename(code, null!),
            store.Save(code, [UploadedRecord.Read("ResourceDatas", wallet, stamp: 1)], tSeq: 1),
            store.Rename(code, null!),
            store.Rename(code, null!),
            store.Save(code, [UploadedRecord.Read("ChapterDatas", chapters, stamp: 1)], tSeq: 2),
        ];
        // Waits for all six without throwing, so that each can be asked below whether it failed.
        await Task.WhenAll(changes).ContinueWith(_ => { }, TaskScheduler.Default);

        // Only the three renames to null fail, at places 2, 4 and 5; the good changes around them
        // go through.
        Assert.Equal([false, true, false, true, true, false], changes.Select(change => change.IsFaulted));
        var board = await store.Ranking(1, code, []);
        // The name comes from the first change and the score from the last, so one was kept before
        // the failures and one after.
        Assert.Equal(("Kept", 9L), (board[0].Unit.name, board[0].Unit.score));
        Assert.Equal(
            (2L, 5),
            (
                (await store.FindByDevice("device"))!.TotalSequence,
                (int)JObject.Parse((await store.Load(code))["ResourceDatas"])["gold"]!
            )
        );
    }

    /// <summary>What the two databases are asked in different words: places, bans, sessions and stamps.</summary>
    private static async Task RanksAndFinds(string database)
    {
        List<int> codes = [];
        using (var store = new AccountStore(database))
        {
            // Scores and highest chapters, in order of creation. The second and third tie at 20,
            // and the last has a chapter but no score.
            foreach (var (i, (score, chapter)) in new[] { (30L, 1), (20L, 1), (20L, 2), (10L, 0), (0L, 5) }.Index())
            {
                var account = await store.Create($"ranked-{i}");
                var chapters = new JObject { ["totalCampaignScore"] = score, ["unlockChapter"] = chapter };
                await store.Save(account.Code, [UploadedRecord.Read("ChapterDatas", chapters, stamp: 1)], tSeq: 3);
                codes.Add(account.Code);
            }
            // A quote, a semicolon and a comment mark have to be stored as plain text and come
            // back unchanged.
            await store.Rename(codes[2], "O'Neil; --");
            await store.RememberSession(codes[1], "token-one");
            await store.RememberSession(codes[2], "token-one");
            // Two accounts remembered the same token, and the one that did so first keeps it.
            Assert.Equal(codes[1], await store.FindBySession("token-one"));
            // An account that isn't found becomes the default tuple, which fails the comparison
            // with readable values.
            Assert.Equal(
                (codes[1], 3L, true),
                await store.FindByDevice("ranked-1") is { } found
                    ? (found.Code, found.TotalSequence, found.HasRecords)
                    : default
            );

            // The records so far have no lastUpdateToServer field, so none counts as stamped on
            // the device.
            Assert.Empty(await store.Load(codes[1], onlyStampedOnDevice: true));
            var stamped = new JObject
            {
                ["totalCampaignScore"] = 20,
                ["unlockChapter"] = 1,
                ["lastUpdateToServer"] = 9,
            };
            // Score and chapter stay the same, so the ranking below is not affected; only the
            // device's stamp is new.
            await store.Save(codes[1], [UploadedRecord.Read("ChapterDatas", stamped, stamp: 2)], tSeq: 4);
            Assert.Single(await store.Load(codes[1], onlyStampedOnDevice: true));
            // The second save replaced the record of that name and did not add another.
            Assert.Single(await store.Load(codes[1]));
        }
        // Opened again, as at the next start.
        using (var store = new AccountStore(database))
        {
            // The first is banned; the higher chapter breaks a tie; one who has not scored has no place.
            async Task<List<(int, int, string)>> Board(int own) =>
                [
                    .. (await store.Ranking(2, own, [codes[0]])).Select(entry =>
                        (entry.Rank, entry.Unit.code, entry.Unit.name)
                    ),
                ];
            (int, int, string)[] top =
            [
                (0, codes[2], "O'Neil; --"),
                (1, codes[1], $"Commander {codes[1] % 9000 + 1000}"),
            ];
            // Two places are asked for, and the reader's own entry is added when it ranks lower.
            // An account without a name is called after its code: code 9005 would give 9005 % 9000
            // + 1000 = 1005.
            Assert.Equal([.. top, (2, codes[3], $"Commander {codes[3] % 9000 + 1000}")], await Board(codes[3]));
            Assert.Equal(top, await Board(codes[4]));
            // A banned reader is told no place of its own, just like the one without a score
            // above.
            Assert.Equal(top, await Board(codes[0]));

            // The first places are shared between readers, yet a write that changes them shows at the next read.
            var passing = new JObject { ["totalCampaignScore"] = 25, ["unlockChapter"] = 0 };
            // With 25 points the former third passes both accounts at 20, although its chapter is
            // lower: the score counts first.
            await store.Save(codes[3], [UploadedRecord.Read("ChapterDatas", passing, stamp: 2)], tSeq: 5);
            await store.Rename(codes[1], "Renamed");
            Assert.Equal(
                [(0, codes[3], $"Commander {codes[3] % 9000 + 1000}"), (1, codes[2], "O'Neil; --")],
                await Board(codes[4])
            );
            // The reader's own entry comes last, now at place 2 and already under its new name.
            Assert.Equal((2, codes[1], "Renamed"), (await Board(codes[1]))[^1]);
        }
    }

    private static Task<InitSessionRsp> Start(HubConnection hub, string device) =>
        hub.InvokeAsync<InitSessionRsp>(InitSession, new InitSessionReq { deviceId = device });

    /// <summary>
    /// The outer keys are record names, the same under which the store and the restore call return
    /// them. Gold lets a test recognise an upload, and the score moves the account in the ranking.
    /// </summary>
    private static JObject Upload(int gold, long score) =>
        new()
        {
            ["ResourceDatas"] = new JObject { ["gold"] = gold },
            ["ChapterDatas"] = new JObject { ["totalCampaignScore"] = score },
        };
}
