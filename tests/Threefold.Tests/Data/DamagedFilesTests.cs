using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class DamagedFilesTests
{
    // Each harm gets the victim's bytes and those of the files around it: the one after it in the folder, and the
    // victim as it was before the last saves.
    private static readonly Dictionary<string, Func<byte[], byte[], byte[]?, byte[]?>> Harms = new()
    {
        ["random"] = (bytes, _, _) => RandomBytes(bytes.Length),
        ["random, of odd length"] = (bytes, _, _) => RandomBytes(bytes.Length + 3),
        ["empty"] = (_, _, _) => [],
        ["cut anywhere"] = (bytes, _, _) => bytes[..(bytes.Length / 2 - 1)],
        ["cut at a cipher block"] = (bytes, _, _) => bytes[..(bytes.Length / 32 * 16)],
        ["one byte changed"] = (bytes, _, _) => [.. bytes[..^20], (byte)~bytes[^20], .. bytes[^19..]],
        ["foreign"] = (_, _, _) =>
            """{"firstNewDay":[{}],"session_id":"x","remote_config_activated":"[","rc":1e99}"""u8.ToArray(),
        ["deleted"] = (_, _, _) => null,
        ["swapped with another file"] = (_, other, _) => other,
        ["an earlier one"] = (bytes, _, earlier) => earlier ?? bytes,
    };

    public static TheoryData<string> Kinds => [.. Harms.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void Harm_to_any_one_file_costs_at_most_that_file_s_record(string harm)
    {
        using var game = TestGame.Start();
        game.Run(2);
        game.Quit();
        var earlier = Snapshot(game.Folder);
        game.Restart();
        ResourceDatas.Edit(wallet => wallet.gold = 123);
        SettingDatas.Edit(settings => settings.idLanguage = 3);
        string walletFile = LocalData.GetPath(LocalData.GetKey<ResourceDatas>());
        string settingsFile = LocalData.GetPath(LocalData.GetKey<SettingDatas>());
        string deviceId = Device.Id;
        game.Run(2);
        game.Quit();
        var intact = Snapshot(game.Folder);
        string[] paths = [.. intact.Keys];

        for (int i = 0; i < paths.Length; i++)
        {
            string victim = paths[i];
            foreach (var (path, bytes) in intact)
                File.WriteAllBytes(path, bytes);
            var harmed = Harms[harm]
                (intact[victim], intact[paths[(i + 1) % paths.Length]], earlier.GetValueOrDefault(victim));
            if (harmed is null)
                File.Delete(victim);
            else
                File.WriteAllBytes(victim, harmed);

            game.Restart().Run(2);
            string what = $"{Path.GetFileName(victim)} {harm}";
            Assert.True(Device.Id == deviceId, what);
            if (victim != walletFile)
                Assert.True(ResourceDatas.Cache.gold == 123, what);
            if (victim != settingsFile)
                Assert.True(SettingDatas.Cache.idLanguage == 3, what);
            Assert.Equal(9, ResourceDatas.Cache.characterShards.Length);
            game.Quit();
        }
    }

    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory
            .GetFiles(Path.Combine(folder, "saves"))
            .Concat(Directory.GetFiles(folder).Where(path => Path.GetFileName(path) != "lock"))
            .Where(path => !path.Contains("analytics") && !path.EndsWith(".log", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToDictionary(path => path, File.ReadAllBytes);

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }
}
