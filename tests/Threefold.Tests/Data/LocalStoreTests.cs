using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Orvanta;

namespace Threefold.Tests;

public sealed class LocalStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("threefold-").FullName;
    private readonly FaultyFiles files = new();
    private readonly List<string> log = [];
    private Platform? platform;

    public LocalStoreTests()
    {
        Log.Written += log.Add;
        Restart();
    }

    private static string WalletFile => LocalData.GetPath(LocalData.GetKey<ResourceDatas>());

    public void Dispose()
    {
        Log.Written -= log.Add;
        StaticState.Reset();
        platform?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_files_are_plain_AES_under_MD5_names()
    {
        SettingDatas.Edit(settings => settings.idLanguage = 3);
        SettingDatas.Edit(settings => settings.isOnMusic = false);

        var cipher = JsonNode.Parse(File.ReadAllText(Content.FullPath("settings.json")))!["saveCipher"]!;
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString((string)cipher["key"]!);
        string Decode(string name) =>
            Encoding
                .UTF8.GetString(
                    aes.DecryptCbc(
                        File.ReadAllBytes(Path.Combine(folder, "saves", name)),
                        Convert.FromHexString((string)cipher["vector"]!),
                        PaddingMode.None
                    )
                )
                .TrimEnd('\0');
        var key = Convert.ToHexString(MD5.HashData("OrvantaSettingDatas"u8))[..15];

        Assert.Equal($"\uFEFF{key};2;", Decode("sequence"));
        Assert.Equal($"\uFEFF{key};2;", Decode("sequence.copy"));
        Assert.Equal(
            $"\uFEFF000000000000002{Device.Id[..10]}"
                + """{"lastUpdateToServer":0,"idLanguage":3,"isOnSound":true,"isOnMusic":false,"isOnVibriation":true}""",
            Decode("D" + key)
        );
        Assert.Equal(3, Directory.GetFiles(DataFolder.Saves).Length);
    }

    [Fact]
    public void All_24_records_survive_a_restart_unchanged()
    {
        Assert.Equal(24, RecordClass.All.Count);
        foreach (var record in RecordClass.All)
        {
            var saved = record.Create();
            saved.lastUpdateToServer = 7;
            saved.Save();
            Restart();
            Assert.Equal(JsonWrapper.ToJson(saved), JsonWrapper.ToJson(record.Load()));
        }
    }

    [Theory]
    [InlineData(true)] // The process dies: nothing more reaches the disk.
    [InlineData(false)] // The disk is full for a moment: the game plays on and saves something else.
    public void A_save_that_fails_at_any_step_leaves_the_old_or_the_new_record(bool fatal)
    {
        var outcomes = new List<int>();
        for (var step = 0; ; step++)
        {
            SaveGold(1);
            SettingDatas.Edit(settings => settings.idLanguage = 5);
            files.Fail(change => fatal ? change >= step : change == step);
            SaveGold(2);
            if (!files.HasFailed)
                break;
            Assert.Equal(2, ResourceDatas.Load().gold);
            SettingDatas.Cache.Save();

            Restart();
            outcomes.Add(ResourceDatas.Cache.gold);
            Assert.Equal(5, SettingDatas.Cache.idLanguage);
            Assert.Equal(4, Directory.GetFiles(DataFolder.Saves).Length);
        }
        Assert.Equal([1, 1, 1, 1, 1, 2], outcomes);
        Assert.Empty(files.RenamedUnflushed);
    }

    [Fact]
    public void Saves_made_together_are_decided_together_and_read_back_at_once()
    {
        var outcomes = new List<(int Gold, int Language)>();
        for (var step = 0; ; step++)
        {
            SaveGold(1);
            SettingDatas.Edit(settings => settings.idLanguage = 3);
            files.Fail(change => change >= step);
            using (LocalData.Together())
            {
                SaveGold(2);
                SettingDatas.Edit(settings => settings.idLanguage = 5);
                SaveGold(2);
                Assert.Equal((2, 5), (ResourceDatas.Load().gold, SettingDatas.Load().idLanguage));
                Assert.False(files.HasFailed);
            }
            if (!files.HasFailed)
                break;
            Restart();
            outcomes.Add((ResourceDatas.Cache.gold, SettingDatas.Cache.idLanguage));
        }
        // Two staged records, the copy of the table and the staged table; renaming the table decides; the records are
        // renamed last.
        Assert.Equal([(1, 3), (1, 3), (1, 3), (1, 3), (1, 3), (1, 3), (2, 5), (2, 5)], outcomes);
        Assert.Empty(files.RenamedUnflushed);
    }

    [Fact]
    public void A_decided_save_outlasts_a_second_failure_and_a_disk_that_stays_full()
    {
        SaveGold(1);
        files.Fail(change => change == 5);
        SaveGold(2);
        files.Fail(_ => true);
        SaveGold(3);

        Restart(mendDisk: false);
        Assert.Equal(2, ResourceDatas.Cache.gold);
    }

    [Fact]
    public void A_record_from_an_earlier_save_or_another_device_is_rejected()
    {
        SaveGold(1);
        var earlier = File.ReadAllBytes(WalletFile);
        SaveGold(2);
        File.WriteAllBytes(WalletFile, earlier);
        Restart();
        Assert.Equal(0, ResourceDatas.Cache.gold);
        Assert.Contains("Save file is corrupted: Sequence correct=2, current=1", log);

        File.WriteAllBytes(WalletFile, BaoMat.MaHoa("""000000000000002elsewherex{"gold":9}"""));
        Restart();
        Assert.Equal(0, ResourceDatas.Cache.gold);
        Assert.Contains($"Save file is corrupted: DUID correct={Device.Id[..10]}, current=elsewherex", log);

        // Without the sequence file its copy still tells an earlier record.
        SaveGold(2);
        File.WriteAllBytes(WalletFile, earlier);
        File.Delete(DataChecker.SEQUENCE_FILE_PATH);
        Restart();
        Assert.Equal(0, ResourceDatas.Cache.gold);
    }

    [Fact]
    public void Load_refills_the_same_object_and_tolerates_other_layouts()
    {
        SaveGold(5);
        var wallet = ResourceDatas.Cache;
        wallet.gold = 6;
        Assert.Same(wallet, ResourceDatas.Load());
        Assert.Equal((5, 1), (wallet.gold, wallet.characterUnlock.Count));

        LocalData.OverrideData("ResourceDatas", """{"gem":4,"_currentExp":30,"expbooks":null,"retired":{"a":[1]}}""");
        Assert.Equal((5, 4, 30, 0), (wallet.gold, wallet.gem, wallet.CurrentExp, wallet.expbooks.Length));

        LocalData.OverrideData("ResourceDatas", """{"gold":"plenty"}""");
        Restart();
        Assert.Equal(50, ResourceDatas.Cache.energy);
    }

    [Fact]
    public void Stamping_an_upload_keeps_unsaved_changes()
    {
        SaveGold(5);
        ResourceDatas.Cache.gold = 6;
        LocalData.OverrideTimeUpdateToServer("ResourceDatas", 77);

        Assert.Equal((6, 77), (ResourceDatas.Cache.gold, ResourceDatas.Cache.lastUpdateToServer));
        Assert.Equal((5, 77), (ResourceDatas.Load().gold, LocalData.GetTimeUpdateToServer("ResourceDatas")));
        Assert.Equal(0, LocalData.GetTimeUpdateToServer("TimeDatas"));
    }

    [Fact]
    public void A_wipe_takes_the_records_and_keeps_numbering_and_preferences()
    {
        SaveGold(5);
        SDKPlayerPrefs.SetIntArray("kept", new List<int> { 3, 0, 12 });
        LocalData.DeleteAllData();
        Assert.Equal(0, ResourceDatas.Cache.gold);
        SaveGold(6);

        Restart();
        Assert.Equal((6, 2), (ResourceDatas.Cache.gold, Account.Cache.tSeq));
        Assert.Equal("3|0|12|", Preferences.GetString("kept"));
        Assert.Equal([3, 0, 12], SDKPlayerPrefs.GetIntArray("kept"));
    }

    [Theory]
    [InlineData("""{"saveCipher":{"key":"abc"}}""")]
    [InlineData("""{"saveCipher":""")]
    public void A_broken_cipher_setting_stops_the_start_and_costs_no_save(string settings)
    {
        SaveGold(5);
        File.WriteAllText(DataFolder.PathOf("settings.json"), settings);
        Restart();
        Assert.Throws<ContentException>(ResourceDatas.Load);

        File.Delete(DataFolder.PathOf("settings.json"));
        Restart();
        Assert.Equal(5, ResourceDatas.Cache.gold);
    }

    private static void SaveGold(int gold) => ResourceDatas.Edit(wallet => wallet.gold = gold);

    private void Restart(bool mendDisk = true)
    {
        StaticState.Reset();
        platform?.Dispose();
        if (mendDisk)
            files.Fail(_ => false);
        platform = Platform.Open(
            new PlatformOptions
            {
                DataFolder = folder,
                Headless = true,
                Files = files,
            }
        );
    }
}
