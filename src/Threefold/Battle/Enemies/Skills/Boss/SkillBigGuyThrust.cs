namespace Threefold;

/// <summary>The big guy takes aim, locks on and charges, until a wall, the barrier or a hero stops him.</summary>
public sealed class SkillBigGuyThrust(AnimatorBossBigGuy animator) : EnemyRoutineSkill
{
    public int thrustCount = 1;
    public float intervalThrust = 0.5f;

    /// <summary>Seconds for which the aim follows the hero.</summary>
    public float lockOnTime;
    public float speedThrust;
    public float thrustTime;

    /// <summary>Seconds from the end of the aim to the charge: the player's time to step aside.</summary>
    public float thrushDelayTime;

    /// <summary>Speeds up the aim and the delay.</summary>
    public float scaleTime = 1;

    private LineScroller? currentAimEffect;
    private Vector2 lockOnPos;
    private bool cancelThrust;

    public required Node runEff { private get; init; }
    public required LineScroller aimEffect { private get; init; }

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

    private void ContactWall(Node other) =>
        cancelThrust |= other.Tag is BattleTags.Barrier or BattleTags.Wall or BattleTags.Player;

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
        runEff.Active = true;
        animator.PLayAnimThrust();
        enemyHost.Thrust(thrustTime, speedThrust, lockOnPos - HostPosition);
        for (float elapsed = 0; elapsed < thrustTime && !cancelThrust; elapsed += Time.PhysicsStep)
            yield return Wait.PhysicsStep;

        EndCharge();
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

    private void EndAim()
    {
        currentAimEffect?.ForceReturnToPool();
        currentAimEffect = null;
        animator.skeletonAnimation.TimeScale = 1;
        enemyHost.canFlip = true;
    }

    private void EndCharge()
    {
        enemyHost.durationThrust = 0;
        runEff.Active = false;
    }
}
