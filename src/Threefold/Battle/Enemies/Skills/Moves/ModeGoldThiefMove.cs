namespace Threefold;

/// <summary>Sends a thief off in a new direction whenever it is in contact with something.</summary>
public sealed class ModeGoldThiefMove : BaseEnemyMoveBehavior
{
    private const float RunSeconds = 60;
    private const float SecondsBetweenTurns = 0.2f;

    private double nextTurnAt;

    /// <summary>A long run at twice the thief's speed.</summary>
    public void RunOff() => host.Thrust(RunSeconds, host.speed, Utils.GetRandomDirXY());

    protected override void OnCollisionStay(Collider other)
    {
        if (Time.GameClock < nextTurnAt)
            return;
        nextTurnAt = Time.GameClock + SecondsBetweenTurns;
        RunOff();
    }
}
