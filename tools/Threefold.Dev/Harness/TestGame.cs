namespace Threefold.Dev;

/// <summary>
/// The whole game with no window, on a temporary data folder, a seeded random source and a stepped clock. An
/// exception that the engine caught is thrown from the frame in which it happened. One runs at a time.
/// </summary>
public sealed partial class TestGame : UiRobot, IDisposable
{
    private readonly Sandbox sandbox;
    private readonly List<Exception> faults = [];
    private readonly List<string> logLines = [];
    private readonly LaunchOptions options;

    private TestGame(LaunchOptions options)
    {
        this.options = options;
        sandbox = new Sandbox(options.DataFolder);
        Log.Faulted += RecordFault;
        Log.Written += RecordLine;
    }

    /// <summary>The data folder, which outlasts a restart and is deleted with the game.</summary>
    public string Folder => sandbox.Folder;

    /// <summary>The wall clock. Setting it runs no frames, as if the machine had slept.</summary>
    public DateTime Now
    {
        get => GameLoop.IsRunning ? Clock.Now : field;
        set
        {
            field = value;
            if (GameLoop.IsRunning)
                Clock.Set(value);
        }
    }

    /// <summary>The length of all frames stepped so far, across restarts.</summary>
    public double SecondsPlayed { get; private set; }

    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (logLines)
                return [.. logLines];
        }
    }

    /// <summary>
    /// Starts the game on an empty data folder, or on the one that the options name, which is kept. Its first scene is
    /// created, and no frame has run yet.
    /// </summary>
    /// <param name="options">By default the game has no backend.</param>
    public static TestGame Start(int seed = 1, DateTime? now = null, LaunchOptions? options = null)
    {
        options ??= new LaunchOptions { Offline = true };

        var game = new TestGame(options with { Seed = seed }) { Now = now ?? options.StartTime };
        try
        {
            return game.Launch();
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    /// <summary>Goes to the main menu, from wherever the game is.</summary>
    /// <param name="tutorials">Whether the account may meet the menu's tutorials; else it has been through them.</param>
    /// <param name="dailyLogin">Whether the login may open by itself; else today's has been seen already.</param>
    public TestGame EnterMenu(bool tutorials = false, bool dailyLogin = false)
    {
        MenuEntry.Enter(this, tutorials, dailyLogin);
        return this;
    }

    /// <summary>Closes the game as the window does. Its files can then be looked at or damaged.</summary>
    public TestGame Quit()
    {
        var stoppedAt = Now;
        sandbox.Stop();
        Now = stoppedAt;
        ThrowFaults();
        return this;
    }

    /// <summary>Quits if need be, lets time pass, and starts again on the same data folder.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        Quit();
        Now += after;
        return Launch();
    }

    /// <summary>Steps frames at the pace of the wall clock, which servers and other threads live by.</summary>
    public TestGame AwaitOutside(Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException("No answer came from outside the game");
            Thread.Sleep(5);
            StepFrame();
        }
        return this;
    }

    /// <summary>Hands over the faults not yet thrown, for a test that provokes one on purpose between frames.</summary>
    public List<Exception> TakeFaults()
    {
        lock (faults)
        {
            List<Exception> taken = [.. faults];
            faults.Clear();
            return taken;
        }
    }

    /// <summary>Empties <see cref="LogLines"/>, which a long run would otherwise fill without end.</summary>
    public void ForgetLog()
    {
        lock (logLines)
            logLines.Clear();
    }

    public void Dispose()
    {
        CleanUp();
        ThrowFaults();
    }

    protected override void StepFrame()
    {
        base.StepFrame();
        SecondsPlayed += FrameSeconds;
        ThrowFaults();
    }

    private TestGame Launch()
    {
        sandbox.StartGame(options with { StartTime = Now });
        ThrowFaults();
        return this;
    }

    private void CleanUp()
    {
        sandbox.Dispose();
        Log.Faulted -= RecordFault;
        Log.Written -= RecordLine;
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
