namespace Threefold;

/// <summary>One run of the game. The window, the tools and the tests all start it here, and step the loop themselves.</summary>
public sealed class ThreefoldGame : IDisposable
{
    public const string Title = "Threefold";
    public const string Icon = "app/icon";

    private static readonly PerRun<LaunchOptions> Launched = new(() => new LaunchOptions());

    private readonly Platform platform;

    private ThreefoldGame(Platform platform) => this.platform = platform;

    public static LaunchOptions Options => Launched.Value;

    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    /// <exception cref="ContentException">A file that the first scene needs is broken.</exception>
    public static ThreefoldGame Start(LaunchOptions options)
    {
        var game = new ThreefoldGame(
            Platform.Open(
                new PlatformOptions
                {
                    DataFolder = options.DataFolder,
                    Headless = options.Headless,
                    StartTime = options.StartTime,
                    Verbose = options.Verbose,
                    SavesWrittenUnder = Orvanta.LocalData.WrittenUnder,
                }
            )
        );
        try
        {
            int seed = options.Seed ?? Random.Shared.Next();
            Log.Info($"{Title} {Device.AppVersion} starts with seed {seed}");
            Launched.Value = options;
            GameLoop.Start(seed, FirstScene.Build);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Raises pause and quit, so that everything is saved, and lets go of the data folder.</summary>
    public void Dispose()
    {
        GameLoop.Stop();
        platform.Dispose();
    }
}
