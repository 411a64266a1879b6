namespace Threefold.Dev;

/// <summary>
/// A headless, seeded run on a data folder of its own, which is deleted afterwards, or on a folder that it is given and
/// keeps.
/// </summary>
public sealed class Sandbox(string? keptFolder = null) : IDisposable
{
    private const int Seed = 1;

    private readonly DirectoryInfo folder = keptFolder is null
        ? Directory.CreateTempSubdirectory("threefold-")
        : Directory.CreateDirectory(keptFolder);
    private IDisposable? run;

    public string Folder => folder.FullName;

    /// <summary>Starts the engine alone, with an empty scene.</summary>
    public void StartEngine()
    {
        Stop();
        run = Platform.Open(new PlatformOptions { DataFolder = folder.FullName, Headless = true });
        GameLoop.Start(Seed, _ => { });
    }

    /// <summary>Starts the game, on whatever an earlier run in this sandbox saved. By default it has no backend.</summary>
    public void StartGame(LaunchOptions? options = null)
    {
        Stop();
        options ??= new LaunchOptions { Offline = true };
        run = ThreefoldGame.Start(
            options with
            {
                DataFolder = folder.FullName,
                Seed = options.Seed ?? Seed,
                Headless = true,
            }
        );
    }

    public void Dispose()
    {
        Stop();
        if (keptFolder is null)
            folder.Delete(recursive: true);
    }

    /// <summary>Ends the run, if there is one, and keeps the folder.</summary>
    public void Stop()
    {
        GameLoop.Stop();
        run?.Dispose();
        run = null;
    }
}
