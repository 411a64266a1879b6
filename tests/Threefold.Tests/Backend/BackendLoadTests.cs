/*
 * Tries the backend's limits, the room it needs for stored accounts and the speed of its ranking.
 * A TestBackend is made for each test and can be stopped and started again on the same database,
 * with other options if needed. Clients reach it through SignalR hubs, while the checks on storage
 * open the database directly through an AccountStore or plain SQLite connections. The numbers in
 * the first test depend on each other: every call a client makes counts towards the limit that is
 * tried next.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Orvanta;
using Threefold.Backend;
using Threefold.Dev;
using static Orvanta.NetworkEvents;

namespace Threefold.Tests;

/// <summary>What one greedy client can do to the backend, and what many players cost it.</summary>
public sealed class BackendLoadTests : IDisposable
{
    /// <summary>
    /// Another loopback address than the ordinary test clients use, so the backend counts the two
    /// apart.
    /// </summary>
    private static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.2");

    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task A_greedy_address_is_refused_call_by_call_and_nobody_else_is()
    {
        // Only these four limits are set; the rest stay out of the way so that each refusal has
        // one possible cause.
        backend.Start(options =>
            options with
            {
                Limits = TestBackend.Unlimited with
                {
                    NewAccountsPerAddressPerHour = 2,
                    CallsPerConnectionPerMinute = 4,
                    ConnectionsPerAddress = 3,
                    BytesPerConnectionPerMinute = 20_000,
                },
            }
        );
        await using var first = await LoopbackClient.Connect(backend.Address, Flooder);
        await using var second = await LoopbackClient.Connect(backend.Address, Flooder);
        await using var third = await LoopbackClient.Connect(backend.Address, Flooder);
        await Start(first, "greedy-1");
        await Start(second, "greedy-2");
        // This would be the third new account from the address, where two are allowed.
        var refused = await Assert.ThrowsAsync<HubException>(() => Start(third, "greedy-3"));
        Assert.Contains("new accounts", refused.Message);
        // The refusal left the connection open: an account that exists still starts there.
        await Start(third, "greedy-1");
        // The fourth connection may be refused while connecting or only at its first call, so both
        // are inside the check and any exception will do.
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            await using var fourth = await LoopbackClient.Connect(backend.Address, Flooder);
            await Start(fourth, "greedy-1");
        });

        await first.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard);
        await first.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard);
        await first.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard);
        // Starting the session was this connection's first call and the three above make four, so
        // this is the fifth.
        Assert.Contains(
            "Too many calls",
            (await Assert.ThrowsAsync<HubException>(() => first.InvokeAsync(GetGlobalLeaderboard))).Message
        );
        // Each of the 20,000 numbers takes at least one byte, so with the names around them the
        // upload exceeds 20,000 bytes however it is encoded. It is only the second call here, so
        // the limit on calls can't be what refuses it.
        var bulky = new JObject { ["ResourceDatas"] = new JObject { ["characterShards"] = Shards(20_000) } };
        Assert.Contains(
            "Too much data",
            (await Assert.ThrowsAsync<HubException>(() => second.InvokeAsync(UpdateMultiGameData, bulky, 1))).Message
        );
        Assert.Equal(HubConnectionState.Connected, first.State);

        await using var honest = await TestBackend.Connect(backend.Address);
        // Two new accounts are exactly what one address may make, so none of the greedy client's
        // may have been counted here. With the upload and the leaderboard below, this connection
        // also makes just its four calls.
        foreach (string device in new[] { "honest-1", "honest-2" })
            await Start(honest, device);
        var chapters = new JObject { ["ChapterDatas"] = new JObject { ["totalCampaignScore"] = 5 } };
        await honest.InvokeAsync(UpdateMultiGameData, chapters, 1);
        // The greedy accounts never scored, so the honest one stands alone.
        Assert.Single((await honest.InvokeAsync<CampaignLeaderboardDatas>(GetGlobalLeaderboard)).topDatas);
    }

    [Fact]
    public async Task An_account_takes_about_the_room_of_its_last_upload_and_comes_back_whole()
    {
        await using var hub = await TestBackend.Connect(backend.Address);
        await Start(hub, "device");
        // Pieces that are still all zeros but their id, as a new bag of equipment is.
        var pieces = new JArray(Enumerable.Range(1, 5_000).Select(id => new JObject { ["id"] = id }));
        var upload = new JObject
        {
            ["ResourceDatas"] = new JObject { ["gold"] = 5 },
            ["EquipmentDatas"] = new JObject { ["equipmentDatas"] = pieces },
        };
        // Length without any spaces, in characters; the text is plain ASCII, so this is also its
        // size in bytes.
        int size = upload.ToString(Newtonsoft.Json.Formatting.None).Length;
        for (int i = 1; i <= 20; i++)
            await hub.InvokeAsync(UpdateMultiGameData, upload, i);

        // Keeping each of the 20 uploads would take about twenty times this room, and writing out
        // the zero fields would go well over the tenth allowed.
        Assert.InRange(StoredJson(), size * 0.9, size * 1.1);
        backend.Stop();
        // The file on disk may have half as much again and a fixed 4 MiB on top, since a database
        // needs room beyond its records.
        using (var store = new AccountStore(backend.Database))
            Assert.InRange(store.StoredBytes(), 0, size * 1.5 + (4 << 20));
        // Started on the same database, so what is restored below comes from disk and not from
        // memory.
        backend.Start(options => options);
        await using var again = await TestBackend.Connect(backend.Address);
        await Start(again, "device");
        var restored = await again.InvokeAsync<Dictionary<string, string>>(RestoreGameData);
        var (wallet, bag) = (JObject.Parse(restored["ResourceDatas"]), JObject.Parse(restored["EquipmentDatas"]));
        // A device reads a missing field as a new player's value, so the zeros are written out again.
        Assert.Equal(
            (5, 0, 5_000, 0),
            (
                (int)wallet["gold"]!,
                (int)wallet["energy"]!,
                bag["equipmentDatas"]!.Count(),
                (int)bag["equipmentDatas"]![0]!["level"]!
            )
        );
    }

    [Fact]
    public async Task The_leaderboard_is_read_from_a_kept_ranking_even_of_an_older_database()
    {
        List<int> codes = [];
        using (var store = new AccountStore(backend.Database))
        {
            await Parallel.ForAsync(
                0,
                5_000,
                async (i, _) =>
                {
                    var account = await store.Create($"player-{i}");
                    var chapters = new JObject { ["totalCampaignScore"] = 1 + i % 997, ["unlockChapter"] = i % 7 };
                    await store.Save(account.Code, [UploadedRecord.Read("ChapterDatas", chapters, 1)], 1);
                    // Only one of the parallel runs gets here, so the list needs no lock. This
                    // player has 1 + 4999 % 997 = 15 points and chapter 4999 % 7 = 1, the same
                    // values that are written back below.
                    if (i == 4_999)
                        codes.Add(account.Code);
                }
            );
            var clock = Stopwatch.StartNew();
            var board = await store.Ranking(100, codes[0], []);
            Assert.InRange(clock.ElapsedMilliseconds, 0, 100);
            // The first hundred and the reader, whose 15 points lie far below them.
            Assert.Equal(101, board.Count);
        }
        backend.Stop();
        var before = await Leaderboard();
        // A database from before the ranking was kept has only the records, each with every field written out.
        using (var database = new SqliteConnection($"Data Source={backend.Database};Pooling=false"))
        {
            // Without pooling the connection lets go of the file as soon as it is disposed.
            database.Open();
            using var drop = database.CreateCommand();
            drop.CommandText = "DROP TABLE ranking";
            drop.ExecuteNonQuery();
            using var widen = database.CreateCommand();
            widen.CommandText = "UPDATE records SET json = $full WHERE code = $code";
            widen.Parameters.AddWithValue("$code", codes[0]);
            widen.Parameters.AddWithValue(
                "$full",
                UploadedRecord.Restore("ChapterDatas", """{"totalCampaignScore":15,"unlockChapter":1}""")
            );
            // The account has one record, so exactly one row changes; its score and chapter stay
            // as they were.
            Assert.Equal(1, widen.ExecuteNonQuery());
        }
        // The ranking table is gone, so the store has to build it again from the records and
        // arrive at the same places.
        Assert.Equal(before, await Leaderboard());

        async Task<List<(int, long, int)>> Leaderboard()
        {
            // A new store for every call, so that the second one meets the database as it was
            // changed on disk.
            using var store = new AccountStore(backend.Database);
            return
            [
                .. (await store.Ranking(100, codes[0], [])).Select(entry =>
                    (entry.Rank, entry.Unit.score, entry.Unit.code)
                ),
            ];
        }
    }

    private static JArray Shards(int count) => [.. Enumerable.Range(0, count).Select(i => i % 10)];

    private static Task<InitSessionRsp> Start(HubConnection hub, string device) =>
        hub.InvokeAsync<InitSessionRsp>(InitSession, new InitSessionReq { deviceId = device });

    /// <summary>
    /// Adds up the stored JSON text of all records. At least one must exist: over an empty table
    /// the sum is NULL, and the cast fails.
    /// </summary>
    private long StoredJson()
    {
        using var database = new SqliteConnection($"Data Source={backend.Database};Pooling=false");
        database.Open();
        using var sum = database.CreateCommand();
        sum.CommandText = "SELECT sum(length(json)) FROM records";
        return (long)sum.ExecuteScalar()!;
    }
}
