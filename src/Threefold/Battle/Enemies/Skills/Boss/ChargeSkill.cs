namespace Threefold;

/// <summary>
/// A boss takes aim along a line that follows the hero, locks on, waits a moment and charges, until a wall or the
/// barrier stops it. The big guy and the thrusts of the doctor and the nurse are one.
/// </summary>
public abstract class ChargeSkill : EnemyRoutineSkill
{
    public int thrustCount = 1;
    public float intervalThrust = 0.5f;

    /// <summary>Seconds for which the aim follows the hero.</summary>
    public float lockOnTime;
    public float speedThrust;
    public float thrustTime;

    /// <summary>Seconds from the end of the aim to the charge: the player's time to step aside.</summary>
    public float thrushDelayTime;

    private LineScroller? currentAimEffect;
    private Vector2 lockOnPos;
    private bool cancelThrust;

    public required Node runEff { private get; init; }
    public required LineScroller aimEffect { private get; init; }

    /// <summary>Speeds up the aim and the delay.</summary>
    protected virtual float Pace => 1;

    private float Reach => (enemyHost.speed + speedThrust) * thrustTime;

    public override void InitSkill(EnemyUnit host)
    {
        base.InitSkill(host);
        AddMove(new EnemyContactObjectMove(ContactWall));
    }

    public override void Deactivate()
    {
        base.Deactivate();
        EndAim();
        EndCharge();
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        for (int i = 0; i < thrustCount; i++)
        {
            yield return Wait.For(GenerateSkillOnce());
            if (thrustCount > 1)
                yield return Wait.GameSeconds(intervalThrust);
        }
        CoolDownSkill();
    }

    protected abstract void PlayLockOn();

    protected abstract void PlayThrust();

    /// <summary>Gives back what <see cref="PlayLockOn"/> changed beyond the clip.</summary>
    protected virtual void EndLockOn() { }

    /// <summary>What ends a charge on touching it.</summary>
    protected virtual bool Stops(Node other) => other.Tag is BattleTags.Barrier or BattleTags.Wall;

    private void ContactWall(Node collisionObj) => cancelThrust |= Stops(collisionObj);

    private IEnumerable<Wait> GenerateSkillOnce()
    {
        cancelThrust = false;
        enemyHost.canFlip = false;
        PlayLockOn();
        yield return Wait.For(GenerateAimEff(lockOnTime / Pace));
        yield return Hold(thrushDelayTime / Pace);

        EndAim();
        if (enemyHost.dead)
            yield break;
        runEff.Active = true;
        PlayThrust();
        enemyHost.Thrust(thrustTime, speedThrust, lockOnPos - HostPosition);
        for (float elapsed = 0; elapsed < thrustTime && !cancelThrust; elapsed += Time.PhysicsStep)
            yield return Wait.PhysicsStep;

        EndCharge();
        if (!enemyHost.dead)
            enemyHost.animator.PlayAnimWalk();
    }

    /// <summary>The line follows the hero, and then stays where it is to show the lane of the charge.</summary>
    private IEnumerable<Wait> GenerateAimEff(float time)
    {
        currentAimEffect = aimEffect.Follow(enemyHost, Reach, time + thrushDelayTime / Pace);
        yield return Hold(time);
        lockOnPos = TargetPosition;
        currentAimEffect.Lock(lockOnPos - HostPosition);
    }

    private void EndAim()
    {
        currentAimEffect?.ForceReturnToPool();
        currentAimEffect = null;
        EndLockOn();
        enemyHost.canFlip = true;
    }

    private void EndCharge()
    {
        enemyHost.durationThrust = 0;
        runEff.Active = false;
    }
}
