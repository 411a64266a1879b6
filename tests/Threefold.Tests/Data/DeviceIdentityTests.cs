using System.Security.Cryptography;
using System.Text;
using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class DeviceIdentityTests
{
    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    [Fact]
    public void Each_data_folder_gets_an_identifier_of_its_own_that_no_machine_fact_tells()
    {
        string[] ids = [.. Enumerable.Range(0, 2).Select(_ => FirstIdentifier())];

        Assert.NotEqual(ids[0], ids[1]);
        Assert.All(ids, id => Assert.Matches("^[0-9a-f]{32}$", id));
        Assert.DoesNotContain(EarlierIdentifier(), ids);
    }

    [Fact]
    public void The_log_never_holds_the_identifier_that_proves_the_account()
    {
        List<string> lines = [];
        void Keep(string line) => lines.Add(line);
        Log.Written += Keep;
        try
        {
            using var game = TestGame.Start();
            game.Run(1);
            string id = Device.Id;
            game.Quit();
            Assert.Contains(lines, line => line.Contains("deviceUniqueIdentifier = "));
            Assert.DoesNotContain(lines, line => line.Contains(id[..10]));
        }
        finally
        {
            Log.Written -= Keep;
        }
    }

    [Fact]
    public void An_existing_folder_keeps_its_identifier_and_its_saves()
    {
        using var game = TestGame.Start();
        game.Run(1);
        game.Quit();
        // A folder as an earlier version left it: one identifier file, made from the machine, and no copies.
        string earlier = EarlierIdentifier();
        File.WriteAllText(Path.Combine(game.Folder, "device-id"), earlier);
        File.Delete(Path.Combine(game.Folder, "device-id.copy"));
        Directory.Delete(Path.Combine(game.Folder, "saves"), recursive: true);
        game.Restart().Run(1);
        ResourceDatas.Edit(wallet => wallet.gold = 123);
        game.Quit();
        File.Delete(Path.Combine(game.Folder, "device-id.copy"));
        File.Delete(Path.Combine(game.Folder, "saves", "sequence.copy"));

        game.Restart().Run(1);
        Assert.Equal((earlier, 123), (Device.Id, ResourceDatas.Cache.gold));
        Assert.Equal(earlier, File.ReadAllText(Path.Combine(game.Folder, "device-id.copy")));

        // Both files lost: the saves still tell the identifier they were written under.
        game.Quit();
        File.Delete(Path.Combine(game.Folder, "device-id"));
        File.Delete(Path.Combine(game.Folder, "device-id.copy"));
        game.Restart().Run(1);
        Assert.Equal((earlier, 123), (Device.Id, ResourceDatas.Cache.gold));

        // One file swapped for another device's: the saves tell which one is this device's.
        game.Quit();
        File.WriteAllText(Path.Combine(game.Folder, "device-id"), new string('a', 32));
        game.Restart().Run(1);
        Assert.Equal((earlier, 123), (Device.Id, ResourceDatas.Cache.gold));
    }

    private static string FirstIdentifier()
    {
        using var game = TestGame.Start();
        string id = Device.Id;
        game.Quit();
        Assert.Equal(id, File.ReadAllText(Path.Combine(game.Folder, "device-id")));
        return id;
    }

    // What identified a device before: a digest of the machine's identity and the user's name.
    private static string EarlierIdentifier()
    {
        string machine =
            MachineIdFiles.Where(File.Exists).Select(File.ReadAllText).FirstOrDefault(id => id.Trim() != "")
            ?? Environment.MachineName;
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"Threefold/{machine}/{Environment.UserName}"));
        return Convert.ToHexStringLower(digest)[..32];
    }
}
