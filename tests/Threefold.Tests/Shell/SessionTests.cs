/*
 * Runs the game against a TestBackend to check session start, upload, restore, bans, renaming and
 * lost connections. The constructor brings the game to a settled title screen with a session, and
 * tests then change records, call Upload or Ask, and restart the game to see what survives.
 * Network answers arrive outside the game's clock, so the helpers wait for them with AwaitOutside.
 * Tests that lose saves quit the game before deleting files, as quitting writes records.
 */
using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The game against the real hub.</summary>
public sealed class SessionTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, which needs its address to start the game.
    /// </summary>
    private readonly TestBackend backend = new();
    private readonly TestGame game;

    public SessionTests()
    {
        game = TestGame.Start(options: new LaunchOptions { Backend = backend.Address });
        AwaitOutcome();

        // The title screen reloads and saves records as it starts.
        game.RunUntil<LoadingGameManager>();
        game.Step(2);
    }

    private static NetworkCore Network => NetworkCore.Instance();

    public void Dispose()
    {
        game.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void A_new_account_is_named_and_its_first_upload_can_be_restored_alone()
    {
        // Remembered before the saves are deleted, so that equal values afterwards must have come
        // back from the hub.
        var (code, name) = (Account.Cache.code, Account.Cache.name);
        Assert.Contains(game.LogLines, line => line.EndsWith("Init Type: NewAccount", StringComparison.Ordinal));
        Assert.True(code != 0 && name.Any(char.IsAsciiDigit), name);

        string saves = DataFolder.Saves;
        game.Quit();
        Directory.Delete(saves, recursive: true);
        Restart();
        Assert.Contains(game.LogLines, line => line.Contains("Restore Game Data Success"));
        Assert.Equal((code, name), (Account.Cache.code, Account.Cache.name));
    }

    [Fact]
    public void A_restore_gives_back_every_field_of_every_record_and_happens_once()
    {
        int code = Account.Cache.code;
        Assert.NotEqual(0, code);
        // A late game's inventory, in one upload.
        for (int i = 0; i < 500; i++)
            EquipmentDatas.Cache.equipmentDatas.Add(
                new EquipmentData
                {
                    id = 100_000 + i,
                    characterId = i % 2 - 1,
                    equipmentType = EquipmentType.Boots,
                    equipmentMaterial = EquipmentMaterial.unique,
                    rarity = RarityItem.Legendary2,
                    setID = 1 + i % 20,
                    level = i % 2 * 99,
                }
            );
        // A record that is already cached is edited in place, since loading a second copy would
        // leave the game's own one unchanged.
        foreach (var record in RecordClass.All.Select(type => type.Cached ?? type.Load()))
        {
            // Zeros and falses are left off the wire, and for many fields they are not a new player's values.
            foreach (
                var field in JsonWrapper.StoredFields(record.GetType()).Where(field => field.FieldType.IsValueType)
            )
                field.SetValue(record, Activator.CreateInstance(field.FieldType));
            record.Save();
        }
        // Null means that the upload reported no error.
        Assert.Null(Upload());
        var uploaded = StoredRecords();
        Assert.Equal(24, uploaded.Count);

        string saves = DataFolder.Saves;
        game.Quit();
        Directory.Delete(saves, recursive: true);
        game.Restart();
        Dictionary<string, string?>? restored = null;
        // Takes the records at the moment the restore is logged, before the starting title screen
        // can save them again. Once a snapshot is taken, ??= keeps it.
        void Snapshot(string line) => restored ??= line.Contains("Restore Game Data Success") ? StoredRecords() : null;
        // Attached after the restart and before the wait, during which the answer arrives.
        Log.Written += Snapshot;
        AwaitOutcome();
        Log.Written -= Snapshot;
        Assert.Equal(uploaded, restored);
        Assert.Equal(code, Account.Cache.code);

        // Gold earned after the restore must outlive another start; a second restore would bring
        // back the uploaded 0.
        Earn(5);
        Restart();
        Assert.Equal(5, ResourceDatas.Load().gold);
    }

    [Fact]
    public void The_game_renames_its_account_and_finds_itself_on_the_leaderboard()
    {
        ChapterDatas.Edit(chapters => chapters.totalCampaignScore = 1234);
        Assert.Null(Upload());
        Assert.True(Ask<bool>(NetworkEvents.UpdateAccountName, "Ada"));
        var board = Ask<CampaignLeaderboardDatas>(NetworkEvents.GetGlobalLeaderboard);
        // Ranks count from zero, so the sole player with a score is at 0.
        Assert.Equal((0, "Ada", 1234L), (board.myRank, board.myData.name, board.myData.score));
        // An empty name is answered with false, not with an error.
        Assert.False(Ask<bool>(NetworkEvents.UpdateAccountName, ""));
    }

    [Fact]
    public void The_check_brings_back_a_lost_file_and_leaves_newer_local_play_alone()
    {
        IAPPlayerDatas.Cache.isFirstPurchase = true;
        IAPPlayerDatas.Cache.Save();
        Upload();
        Upload();
        // Earned after the uploads, so the local wallet is newer than the hub's copy and must win,
        // while the deleted purchase record comes from the hub.
        Earn(9);
        string lost = LocalData.GetPath(LocalData.GetKey<IAPPlayerDatas>());
        game.Quit();
        File.Delete(lost);
        Restart();
        Assert.Equal((true, 9), (IAPPlayerDatas.Load().isFirstPurchase, ResourceDatas.Load().gold));
    }

    [Fact]
    public void An_upload_answer_stamps_the_records_and_keeps_unsaved_changes()
    {
        SettingDatas.Cache.Save();
        // Flipped after the save, so the cached value now differs from the stored one.
        SettingDatas.Cache.isOnVibriation ^= true;
        bool unsaved = SettingDatas.Cache.isOnVibriation;
        Assert.Null(Upload());
        // The cache is checked before the Load below, which puts the stored record in its place.
        Assert.Equal(unsaved, SettingDatas.Cache.isOnVibriation);
        Assert.NotEqual(0, SettingDatas.Load().lastUpdateToServer);
    }

    [Fact]
    public void The_stamps_are_spread_over_frames_and_quitting_writes_the_rest()
    {
        static int Stamped() => RecordClass.All.Count(record => LocalData.GetTimeUpdateToServer(record.Name) > 0);
        foreach (var record in RecordClass.All.Select(type => type.Cached ?? type.Load()))
        {
            // Clears earlier stamps, so that Stamped starts from 0.
            record.lastUpdateToServer = 0;
            record.Save();
        }
        Network.ForceUpdateGameData();
        game.AwaitOutside(() => Stamped() > 0);
        // The wait stops at the first stamp, when the other 23 are still due; the restart then has
        // to write them.
        Assert.Equal(1, Stamped());
        game.Restart();
        Assert.Equal(24, Stamped());
    }

    [Fact]
    public void A_ban_deletes_the_saves_once_and_always_lets_the_game_start()
    {
        int code = Account.Cache.code;
        Earn(9);
        // The update notice is sent along with the ban, which must not stop the game from starting
        // either.
        backend.Start(options => options with { BannedCodes = [code], MinimumVersion = "9.9.9" });
        Restart();
        Assert.Equal((true, code, false), (Account.Cache.isBanned, Account.Cache.code, Network.SessionInitialized()));
        // The 9 gold earned above is gone, which shows that the saves were deleted.
        Assert.NotEqual(9, ResourceDatas.Load().gold);

        CacheGame.NewDay();
        // The account is still banned, so these values survive the next start just because the
        // saves are not deleted a second time.
        ResourceDatas.Edit(wallet => wallet.gold = wallet.blueprint[0] = 3);
        Restart();
        Assert.Equal((3, 3), (ResourceDatas.Load().gold, ResourceDatas.Cache.blueprint[0]));
    }

    [Fact]
    public void An_old_game_is_told_to_update_and_plays_on()
    {
        backend.Start(options => options with { MinimumVersion = "9.9.9" });
        Restart();
        // The notice does not cost the player the session.
        Assert.True(Network.IsNewVersionAvailable && Network.SessionInitialized());
    }

    [Fact]
    public void A_dropped_refusing_or_silent_backend_fails_calls_and_never_holds_the_game()
    {
        backend.Stop();
        // The session had begun, so this call fails on the lost connection; after the restart
        // below there is no session at all, and the message says so.
        Assert.NotNull(Upload());

        Restart();
        Assert.Equal("Session is not initialize", Upload()?.Message);

        // Takes over the stopped backend's port, so the game finds a socket that accepts it but
        // never replies.
        using var silent = new TcpListener(IPAddress.Loopback, backend.Address.Port);
        silent.Start();
        File.WriteAllText(Path.Combine(game.Folder, AppSettings.FileName), """{"backend":{"timeoutSeconds":0.3}}""");
        Restart();
        Assert.Contains(game.LogLines, line => line.Contains("did not answer"));
    }

    [Fact]
    public void Uploads_go_on_after_a_drop_without_a_second_session_start()
    {
        // Starting again with unchanged options replaces the running hub and drops the game's
        // connection.
        backend.Start(options => options);
        game.AwaitOutside(() => game.LogLines.Any(line => line.EndsWith("Reconnected", StringComparison.Ordinal)));

        Assert.Null(Upload());
        // One such line in the whole log means that the reconnect did not start a new session.
        Assert.Single(game.LogLines, line => line.Contains("Init Type"));
    }

    [Fact]
    public void The_wire_leaves_out_zeros_and_nulls_but_not_empty_texts()
    {
        var request = JObject.FromObject(
            new InitSessionReq { version = WireFormat.VersionNumber("1.2.10") },
            JsonSerializer.Create(WireFormat.Settings)
        );
        // The unset code is 0 and disappears, while the empty advertisingId is kept as a text.
        Assert.Equal((null, 1210, ""), (request["code"], (int?)request["version"], (string?)request["advertisingId"]));
        Assert.Equal("{}", JsonConvert.SerializeObject(new InitGameDataReq(), WireFormat.Settings));
    }

    private static Dictionary<string, string?> StoredRecords() =>
        RecordClass.All.ToDictionary(type => type.Name, type => LocalData.GetJsonData(type.Name));

    private static void Earn(int gold)
    {
        // Load makes the record it reads the cached one, so the save below writes this change.
        ResourceDatas.Load().gold = gold;
        ResourceDatas.Cache.Save();
    }

    /// <summary>
    /// Uploads the records and returns null on success or the reported error. Both callbacks set
    /// answered, so a failure ends the wait as well.
    /// </summary>
    private Exception? Upload()
    {
        bool answered = false;
        Exception? failure = null;
        Network.ForceUpdateGameData(_ => answered = true, error => (answered, failure) = (true, error));
        game.AwaitOutside(() => answered);
        return failure;
    }

    /// <summary>
    /// Sends one request and waits for its result. The separate answered flag is needed because
    /// false or null can be a proper answer, as with the refused empty name.
    /// </summary>
    private T Ask<T>(string method, params object?[] arguments)
    {
        T? answer = default;
        bool answered = false;
        Network.SendMessage<T>(
            method,
            result => (answer, answered) = (result, true),
            error => throw new InvalidOperationException(error.Message),
            arguments
        );
        game.AwaitOutside(() => answered);
        return answer!;
    }

    private void Restart()
    {
        game.Restart();
        AwaitOutcome();
    }

    /// <summary>
    /// An outcome may be a failure, so callers that need a session must check for it themselves.
    /// </summary>
    private void AwaitOutcome() => game.AwaitOutside(() => Network.HasOutcome);
}
