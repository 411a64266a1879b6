namespace Threefold.Engine.Tests;

/// <summary>A running engine with an empty scene on top. An exception that the engine caught fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double FrameSeconds = UiRobot.FrameSeconds;

    protected EngineTest()
    {
        Log.Faulted += Record;
        Start(seed: 1);
    }

    protected static Scene Scene => Scenes.Active;

    protected static UiRobot Robot { get; private set; } = new();

    /// <summary>Clear this in a test that provokes a fault on purpose.</summary>
    protected List<Exception> Faults { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Stop();
        Log.Faulted -= Record;
        GC.SuppressFinalize(this);
        if (Faults.Count > 0)
            throw new AggregateException(Faults);
    }

    protected static void Restart(int seed = 1)
    {
        GameLoop.Stop();
        Start(seed);
    }

    protected static void Step(int frames = 1) => Robot.Step(frames);

    protected static void Run(float seconds) => Robot.Run(seconds);

    private static void Start(int seed)
    {
        Robot = new UiRobot();
        GameLoop.Start(seed, _ => { });
        Scenes.Load("Test", _ => { });
    }

    private void Record(Exception exception, string where) => Faults.Add(exception);
}
