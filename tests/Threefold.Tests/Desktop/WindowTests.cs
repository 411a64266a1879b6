/*
 * Runs the built desktop program as a separate dotnet process and judges it from outside, by its
 * exit code, its standard error and the files it leaves. Launch starts the process in this test's
 * temporary folder and waits for its end; AssertRefused then checks the starts that have to fail.
 * The test framework builds a new instance for each case, so cases share neither the folder nor
 * the virtual screen. The pointer test starts no process and calls Letterbox directly.
 */
using System.Diagnostics;
using SkiaSharp;
using Threefold.Desktop;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>Starts the real program, on a virtual screen where the system has those.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The limit for one run of the program. When it passes, Launch kills the process and fails the
    /// test, so a hanging program cannot hold up the test run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("threefold-window-");
    private readonly VirtualScreen? screen = OperatingSystem.IsLinux() ? new VirtualScreen() : null;

    public void Dispose()
    {
        screen?.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_window_opens_in_portrait_draws_and_closes_quietly()
    {
        // Nothing tells the program to stop except its own arguments, so a run with --screenshot
        // has to end by itself within Patience.
        var (exitCode, output) = Launch(["--data-dir", "data", "--screenshot", "window.png"]);

        Assert.True(exitCode == 0, output);
        // Assert.Single also demands that the run leaves exactly one log file, wherever it lies
        // under the folder.
        Assert.DoesNotContain(
            "Exception in",
            File.ReadAllText(Assert.Single(folder.GetFiles("*.log", SearchOption.AllDirectories)).FullName)
        );
        using var picture = SKBitmap.Decode(PathOf("window.png"));
        // Checks the ratio of 9 to 16 by cross-multiplying, which avoids rounding: 540 by 960
        // gives 8640 on both sides.
        Assert.Equal(picture.Width * 16, picture.Height * 9);
        Assert.True(picture.Pixels.Distinct().Count() > 200, "The window is blank");
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--seed many", "a whole number, not 'many'")]
    [InlineData("--backend nowhere", "nowhere")]
    [InlineData("--backend http://192.0.2.1:5080", "https")]
    [InlineData("--data-dir taken/data", "taken")]
    [InlineData("--screenshot-after NaN --screenshot x.png", "from 0 to 3600, not 'NaN'")]
    [InlineData("--screenshot-after 1e308 --screenshot x.png", "from 0 to 3600, not '1e308'")]
    [InlineData("--screenshot-after -1 --screenshot x.png", "from 0 to 3600, not '-1'")]
    public void A_bad_start_is_one_line_that_names_the_cause(string arguments, string cause)
    {
        // A file of this name makes it impossible to create the folder taken/data. The other cases
        // ignore it.
        File.WriteAllText(PathOf("taken"), "a file, where a folder is needed");

        // Each space separates two arguments, so a case cannot hold a value with a space in it.
        AssertRefused(Launch(arguments.Split(' ')), cause);
    }

    [Theory]
    [InlineData("")]
    [InlineData(":4711")]
    public void So_is_a_missing_display(string display)
    {
        // As from a terminal outside a desktop session, which has no runtime folder either.
        if (OperatingSystem.IsLinux())
            AssertRefused(Launch(["--data-dir", "data"], display, session: false), "display");
    }

    [Theory]
    [InlineData("sheets/weaponSheet.csv")]
    [InlineData("assets/menu_sounds.json")]
    [InlineData("art/title/logo.svg")]
    [InlineData("rigs/heroes/Crowboy.json")]
    [InlineData("sounds/music/menu.json")]
    [InlineData("text/en.json")]
    public void So_is_a_broken_content_file(string file)
    {
        // The program takes the content folder that is nearest above it.
        Copy(AppContext.BaseDirectory, PathOf("program"));
        Copy(Content.Root, PathOf("content"));
        string whole = File.ReadAllText(PathOf($"content/{file}"));
        // Keeps the first half of the text and adds a line of junk, so that a cut which happens to
        // fall between two CSV rows still leaves a broken file.
        File.WriteAllText(PathOf($"content/{file}"), whole[..(whole.Length / 2)] + "\n<,");

        var run = Launch(["--data-dir", "data", "--offline", "--screenshot", "window.png"], from: PathOf("program"));

        AssertRefused(run, $"content/{file}: ");
    }

    /// <summary>
    /// The margins follow from a 9 to 16 picture in the middle of the window. At 1000 by 960 the
    /// picture is 540 wide, which leaves (1000 - 540) / 2 = 230 on each side; at 540 by 1200 it is
    /// 960 high, which leaves 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void The_pointer_is_mapped_through_the_margins(int width, int height, int left, int top)
    {
        var view = Letterbox.Fit(width, height);

        // Window rows count downwards and screen heights upwards, so the top left corner of the
        // picture has the full screen height as its y.
        Assert.Equal(new Vector2(0, Screen.Height), view.ToScreen(left, top));
        Assert.Equal(new Vector2(Screen.Width, 0), view.ToScreen(width - left, height - top));
    }

    private static void AssertRefused((int ExitCode, string Output) run, string cause)
    {
        Assert.NotEqual(0, run.ExitCode);
        // Trim drops the final line break, so a single message splits into one element, while a
        // stack trace gives several and fails.
        Assert.Contains(cause, Assert.Single(run.Output.Trim().Split('\n')));
    }

    /// <summary>
    /// Rebuilds the tree below the target by relative paths. File.Copy does not overwrite, so the
    /// target must not hold the same files yet.
    /// </summary>
    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }
    }

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    private (int ExitCode, string Output) Launch(
        string[] arguments,
        string? display = null,
        string? from = null,
        bool session = true
    )
    {
        string program = Path.Combine(from ?? AppContext.BaseDirectory, "Threefold.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display ?? screen?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = session ? folder.FullName : null,
            },
        };
        using var game = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        // Reading starts before the wait, because a process that fills the pipe of its standard
        // error would otherwise block and never exit.
        var output = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            Assert.Fail("The game did not end");
        }
        return (game.ExitCode, output.Result);
    }
}
