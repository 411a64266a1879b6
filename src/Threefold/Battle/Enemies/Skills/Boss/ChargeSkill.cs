namespace Threefold;

/// <summary>
/// A boss takes aim along a line that follows the hero, locks on, waits a moment and charges, until a wall or the
/// barrier stops it. The big guy and the thrusts of the doctor and the nurse are one.
/// </summary>
public abstract class ChargeSkill : BossCharge
{
    public int thrustCount = 1;
    public float intervalThrust = 0.5f;

    /// <summary>Seconds from the end of the aim to the charge: the player's time to step aside.</summary>
    public float thrushDelayTime;

    private Vector2 lockOnPos;

    /// <summary>Speeds up the aim and the delay.</summary>
    protected virtual float Pace => 1;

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

    /// <summary>Gives back what <see cref="PlayLockOn"/> changed beyond the clip.</summary>
    protected virtual void EndLockOn() { }

    protected override void EndAim()
    {
        base.EndAim();
        EndLockOn();
        enemyHost.canFlip = true;
    }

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
        yield return Wait.For(Charge(lockOnPos - HostPosition));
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
}
