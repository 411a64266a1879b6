/*
 * Opens the platform on a temporary folder of its own and checks the folder lock, log,
 * preferences, settings, clock and links. Tests that reopen the folder first dispose the platform,
 * since a second one cannot hold it, and store the new one in the shared field so that Dispose
 * closes it. Preferences and Log are reached statically, so they act on whichever platform is
 * open.
 */
namespace Threefold.Engine.Tests;

public sealed class PlatformTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("threefold-").FullName;
    private Platform platform;

    public PlatformTests() => platform = Open(folder);

    private string PreferenceFile => Path.Combine(folder, Preferences.FileName);

    /// <summary>
    /// The platform goes first, because its open files could keep the folder from being deleted.
    /// Some tests have disposed it already, so disposing twice must do no harm.
    /// </summary>
    public override void Dispose()
    {
        platform.Dispose();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_folder_that_another_game_holds_is_refused()
    {
        platform.Dispose();
        // Disposing the platform leaves the lock file behind, so it can be opened here without
        // sharing, as a running game would hold it.
        using var otherGame = File.Open(Path.Combine(folder, "lock"), FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Open(folder)).Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused()
    {
        platform.Dispose();
        // The lock is a file, so no folder can be created beneath it.
        var belowAFile = Path.Combine(folder, "lock", "data");
        Assert.Contains(belowAFile, Assert.Throws<DataFolderException>(() => Open(belowAFile)).Message);
    }

    [Fact]
    public void A_full_disk_costs_the_last_lines_of_the_log_and_not_the_folder()
    {
        // A device that is always full; elsewhere there is no such file to stand for the disk.
        if (!OperatingSystem.IsLinux())
            return;
        platform.Dispose();
        var logFile = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "logs")).FullName, "threefold.log");
        // Makes way for the link, as the constructor's platform may already have written a log
        // there; deleting a missing file does nothing.
        File.Delete(logFile);
        File.CreateSymbolicLink(logFile, "/dev/full");
        platform = Open(folder);
        Log.Info("The disk is full");

        platform.Dispose();
        // Opening again succeeds only if the failed log write did not stop Dispose from letting go
        // of the folder.
        platform = Open(folder);
    }

    /// <summary>
    /// A change is still unwritten after one second and on disk after six, so several changes can
    /// share one write. Losing focus writes at once, because the game may not get another chance.
    /// </summary>
    [Fact]
    public void Preferences_reach_the_disk_after_a_while_and_on_pause()
    {
        Preferences.SetString("counter", "first");
        Run(1);
        Assert.False(File.Exists(PreferenceFile));
        Run(5);
        Assert.Contains("first", File.ReadAllText(PreferenceFile));

        Preferences.SetString("counter", "second");
        GameLoop.SetFocus(false);
        Assert.Contains("second", File.ReadAllText(PreferenceFile));
    }

    [Fact]
    public void Preferences_keep_their_types_and_what_precedes_damage()
    {
        Preferences.SetInt("a", -3);
        Preferences.SetFloat("b", 2);
        Preferences.SetString("c", "2025-01-01T00:00:00");
        Preferences.SetString("d", "cut off");
        platform.Dispose();
        // Cuts the end off the file that Dispose wrote, which damages the last entry, d, and
        // leaves the three before it whole.
        File.WriteAllText(PreferenceFile, File.ReadAllText(PreferenceFile)[..^5]);
        platform = Open(folder);

        // The float b is not converted when asked for as an int, so the fallback 9 comes back.
        Assert.Equal((-3, 2f, 9), (Preferences.GetInt("a"), Preferences.GetFloat("b"), Preferences.GetInt("b", 9)));
        // The text looks like a date and must still return letter for letter.
        Assert.Equal(("2025-01-01T00:00:00", false), (Preferences.GetString("c"), Preferences.Has("d")));
    }

    /// <summary>
    /// The file names only the vector, whose hex "00ff" becomes the bytes 0 and 255. The key beside
    /// it must still be found with its 32 bytes, so entries are merged one by one and not by whole
    /// section.
    /// </summary>
    [Fact]
    public void A_settings_file_in_the_data_folder_overrides_single_entries()
    {
        File.WriteAllText(DataFolder.PathOf(AppSettings.FileName), """{"saveCipher":{"vector":"00ff"}}""");
        Assert.Equal([0, 255], AppSettings.GetBytes("saveCipher.vector", 2));
        Assert.Equal(32, AppSettings.GetBytes("saveCipher.key", 32).Length);
    }

    [Fact]
    public void The_steady_clock_of_a_real_run_starts_at_the_local_time()
    {
        platform.Dispose();
        // Opened without Headless, unlike in the other tests, so that the clock follows real time.
        platform = Platform.Open(new PlatformOptions { DataFolder = folder });
        Thread.Sleep(20);
        Assert.Equal(DateTime.Now, Clock.SteadyNow, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Open returns false for a scheme that is not on its list and for a bare path, so a string
    /// cannot start a program.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("market://details", false)]
    [InlineData("/bin/sh", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens) =>
        Assert.Equal(opens, Links.Open(address));

    private static Platform Open(string path) =>
        Platform.Open(new PlatformOptions { DataFolder = path, Headless = true });
}
