namespace Threefold;

/// <summary>The base of the skills that stalk the squad and then dash at it, by changing their unit's speed for a while.</summary>
public abstract class ChaseSkill : EnemyRoutineSkill
{
    private const float AssumedDistance = 10;
    private const float SecondsBetweenLooks = 0.15f;

    /// <summary>The speed that the unit slows to before the dash.</summary>
    public float speedAim;
    public float speedChase;

    /// <summary>How near the hero must be for the move to begin.</summary>
    public float distancesCheck;
    public float timeChase;

    private bool hasChangedSpeed;

    protected float StartSpeed { get; private set; }

    /// <summary>To the hero, when it was last measured.</summary>
    protected float Distance { get; set; }

    public override void Deactivate()
    {
        base.Deactivate();
        EndChase();
    }

    /// <summary>Waits until the hero is near, then eases to <see cref="speedAim"/>.</summary>
    protected IEnumerable<Wait> Stalk(float easeSeconds, float warningSeconds)
    {
        for (Distance = AssumedDistance; Distance > distancesCheck; Distance = ToTarget.Length())
            yield return Wait.GameSeconds(SecondsBetweenLooks);

        // Read only now, because the spawner sets the speed of an elite after its first skill has begun.
        StartSpeed = enemyHost.speed;
        Telegraph(warningSeconds);
        for (float time = 0; time < easeSeconds; )
        {
            time += Time.PhysicsStep;
            SetSpeed(MathX.Lerp(StartSpeed, speedAim, time / easeSeconds));
            yield return Wait.PhysicsStep;
        }
    }

    protected void SetSpeed(float speed) => (enemyHost.speed, hasChangedSpeed) = (speed, true);

    protected virtual void EndChase()
    {
        if (hasChangedSpeed)
            enemyHost.speed = StartSpeed;
        hasChangedSpeed = false;
    }
}
