namespace Threefold;

/// <summary>The kit's shared waits.</summary>
public static class CoroutineExtensions
{
    public static readonly Wait waitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait waitForFixedUpdate = Wait.PhysicsStep;

    /// <summary>For callers whose clock is a setting.</summary>
    public static Wait Seconds(float seconds, bool isRealtime) =>
        isRealtime ? Wait.RealSeconds(seconds) : Wait.GameSeconds(seconds);
}
