namespace Threefold.Dev;

/// <summary>
/// The whole game with no window, on a temporary data folder, a seeded random source and a stepped clock. An
/// exception that the engine caught is thrown from the frame in which it happened. One runs at a time.
/// </summary>
public sealed class TestGame : UiRobot, IDisposable
{
    private readonly int seed;
    private readonly List<Exception> faults = [];
    private readonly List<string> logLines = [];
    private PlatformOptions options;
    private Platform? platform;

    private TestGame(int seed, PlatformOptions options)
    {
        Folder = Directory.CreateTempSubdirectory("threefold-").FullName;
        (this.seed, this.options) = (seed, options with { DataFolder = Folder, Headless = true });
        Log.Faulted += RecordFault;
        Log.Written += RecordLine;
    }

    /// <summary>The data folder, which outlasts a restart and is deleted with the game.</summary>
    public string Folder { get; }

    /// <summary>The wall clock. Setting it runs no frames, as if the machine had slept.</summary>
    public DateTime Now
    {
        get => platform == null ? options.StartTime : Clock.Now;
        set
        {
            options = options with { StartTime = value };
            if (platform != null)
                Clock.Set(value);
        }
    }

    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (logLines)
                return [.. logLines];
        }
    }

    /// <summary>Starts the game on an empty data folder. Its first scene is created, and no frame has run yet.</summary>
    /// <param name="prepare">Runs once the data folder is open and before the game starts, to lay out saves.</param>
    public static TestGame Start(int seed = 1, DateTime? now = null, Action? prepare = null, PlatformOptions? options = null)
    {
        options ??= new PlatformOptions();
        var game = new TestGame(seed, options with { StartTime = now ?? options.StartTime });
        try
        {
            game.Launch(prepare);
            return game;
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    /// <summary>Closes the game as the window does. Its files can then be looked at or damaged.</summary>
    public TestGame Quit()
    {
        Close();
        ThrowFaults();
        return this;
    }

    /// <summary>Quits if need be, lets time pass, and starts again on the same data folder.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        Quit();
        Now += after;
        Launch(prepare: null);
        return this;
    }

    /// <summary>Hands over the faults not yet thrown, for a test that provokes one on purpose outside a frame.</summary>
    public List<Exception> TakeFaults()
    {
        lock (faults)
        {
            List<Exception> taken = [.. faults];
            faults.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        CleanUp();
        ThrowFaults();
    }

    protected override void StepFrame()
    {
        base.StepFrame();
        ThrowFaults();
    }

    private void Launch(Action? prepare)
    {
        platform = Platform.Open(options);
        prepare?.Invoke();
        StaticState.Reset();
        ThreefoldGame.Start(seed);
        ThrowFaults();
    }

    private void Close()
    {
        if (platform == null)
            return;
        options = options with { StartTime = Clock.Now };
        try
        {
            GameLoop.Stop();
        }
        finally
        {
            platform.Dispose();
            platform = null;
        }
    }

    private void CleanUp()
    {
        Close();
        Log.Faulted -= RecordFault;
        Log.Written -= RecordLine;
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private void ThrowFaults()
    {
        if (faults.Count > 0)
            throw new AggregateException("The game faulted.", TakeFaults());
    }

    private void RecordFault(Exception exception, string where)
    {
        lock (faults)
            faults.Add(new InvalidOperationException($"In {where}: {exception.Message}", exception));
    }

    private void RecordLine(string line)
    {
        lock (logLines)
            logLines.Add(line);
    }
}
