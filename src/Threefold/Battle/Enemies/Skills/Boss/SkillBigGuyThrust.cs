namespace Threefold;

/// <summary>The big guy takes aim, locks on and charges, until a wall, the barrier or a hero stops him.</summary>
public sealed class SkillBigGuyThrust(AnimatorBossBigGuy animator) : BossChargeSkill
{
    public int thrustCount = 1;
    public float intervalThrust = 0.5f;

    /// <summary>Seconds from the end of the aim to the charge: the player's time to step aside.</summary>
    public float thrushDelayTime;

    /// <summary>Speeds up the aim and the delay.</summary>
    public float scaleTime = 1;

    private Vector2 lockOnPos;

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

    protected override bool Stops(Node other) => base.Stops(other) || other.Tag is BattleTags.Player;

    protected override void EndAim()
    {
        base.EndAim();
        animator.skeletonAnimation.TimeScale = 1;
        enemyHost.canFlip = true;
    }

    private IEnumerable<Wait> GenerateSkillOnce()
    {
        cancelThrust = false;
        enemyHost.canFlip = false;
        animator.PLayAnimLockOn();
        animator.skeletonAnimation.TimeScale = scaleTime;
        yield return Wait.For(GenerateAimEff(lockOnTime / scaleTime));
        yield return Hold(thrushDelayTime / scaleTime);

        EndAim();
        if (enemyHost.dead)
            yield break;
        animator.PLayAnimThrust();
        yield return Wait.For(Charge(lockOnPos - HostPosition));
        if (!enemyHost.dead)
            animator.PlayAnimWalk();
    }

    /// <summary>The line follows the hero, and then stays where it is to show the lane of the charge.</summary>
    private IEnumerable<Wait> GenerateAimEff(float time)
    {
        currentAimEffect = aimEffect.Follow(enemyHost, Reach, time + thrushDelayTime / scaleTime);
        yield return Hold(time);
        lockOnPos = TargetPosition;
        currentAimEffect.Lock(lockOnPos - HostPosition);
    }
}
