using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class DamagedFilesTests
{
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["random"] = bytes => RandomBytes(bytes.Length),
        ["random, of odd length"] = bytes => RandomBytes(bytes.Length + 3),
        ["empty"] = _ => [],
        ["cut anywhere"] = bytes => bytes[..(bytes.Length / 2 - 1)],
        ["cut at a cipher block"] = bytes => bytes[..(bytes.Length / 32 * 16)],
        ["one byte changed"] = bytes => [.. bytes[..^20], (byte)~bytes[^20], .. bytes[^19..]],
        ["foreign"] = _ =>
            """{"firstNewDay":[{}],"session_id":"x","remote_config_activated":"[","rc":1e99}"""u8.ToArray(),
    };

    public static TheoryData<string> Kinds => [.. Damages.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void Damage_to_any_one_file_costs_only_that_file(string damage)
    {
        using var game = TestGame.Start();
        ResourceDatas.Edit(wallet => wallet.gold = 123);
        var fatalToWallet = new[]
        {
            LocalData.GetPath(LocalData.GetKey<ResourceDatas>()),
            DataChecker.SEQUENCE_FILE_PATH,
        };
        string[] beside = [DataFolder.PathOf("preferences.json"), DataFolder.PathOf("device-id")];
        game.Run(2);
        game.Quit();
        var intact = Directory
            .GetFiles(Path.Combine(game.Folder, "saves"))
            .Concat(beside)
            .ToDictionary(path => path, File.ReadAllBytes);

        foreach (var victim in intact.Keys)
        {
            foreach (var (path, bytes) in intact)
                File.WriteAllBytes(path, path == victim ? Damages[damage](bytes) : bytes);
            game.Restart().Run(2);
            if (!fatalToWallet.Contains(victim))
                Assert.Equal(123, ResourceDatas.Cache.gold);
            Assert.Equal(9, ResourceDatas.Cache.characterShards.Length);
            game.Quit();
        }
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }
}
