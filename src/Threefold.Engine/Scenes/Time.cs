namespace Threefold.Engine;

/// <summary>The two clocks: game time, which <see cref="Scale"/> speeds up or stops, and real time.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;
    private const int DefaultFrameRate = 60;

    /// <summary>After a hitch the game slows down for a frame rather than running a burst of physics steps.</summary>
    private const double LongestFrame = 0.1;

    /// <summary>Absorbs rounding, so that twelve frames of a sixtieth make 0.2 s.</summary>
    internal const double Tolerance = 1e-5;

    private static float frameDelta;
    private static double physicsBacklog;

    static Time() =>
        StaticState.OnReset(() =>
        {
            (Scale, TargetFrameRate, Frame, InPhysicsStep) = (1, DefaultFrameRate, 0, false);
            GameClock = RealClock = physicsBacklog = RealDelta = frameDelta = 0;
        });

    /// <summary>Game seconds per real second, from the next frame on. At 0 frames go on and physics stops.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The cap on frames per second.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static int Frame { get; private set; }

    /// <summary>Game seconds that this frame covers, or that this step covers inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)GameClock;

    /// <summary>Real seconds since the start, as of this frame.</summary>
    public static float RealNow => (float)RealClock;

    public static double GameClock { get; private set; }
    public static double RealClock { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)Math.Clamp(physicsBacklog / PhysicsStep, 0, 1);

    internal static void BeginFrame(double realSeconds)
    {
        double gameSeconds = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        RealDelta = (float)realSeconds;
        frameDelta = (float)gameSeconds;
        RealClock += realSeconds;
        GameClock += gameSeconds;
        physicsBacklog += gameSeconds;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the last one otherwise.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = Scale > 0 && physicsBacklog + Tolerance >= PhysicsStep;
        if (InPhysicsStep)
            physicsBacklog -= PhysicsStep;
        return InPhysicsStep;
    }
}
