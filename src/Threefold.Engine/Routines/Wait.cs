namespace Threefold.Engine;

/// <summary>What a routine yields. Waits that fall due in the same frame resume in the order in which they began.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Seconds, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame, paused or not.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step has delivered its contacts.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Seconds { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which a pause stops; never less than one frame.</summary>
    public static Wait GameSeconds(float seconds) => new(WaitKind.GameSeconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Until it has finished or was stopped; no wait at all if that has happened already.</summary>
    public static Wait For(IWaitable work) => new(WaitKind.Work, subject: work);

    /// <summary>Runs <paramref name="steps"/> as part of this routine: no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    PhysicsStep,
    GameSeconds,
    RealSeconds,
    Until,
    Work,
    Nested,
}
