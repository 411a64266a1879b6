namespace Threefold;

/// <summary>
/// The sheriff crouches while his aim follows the hero, then charges at where the hero stands, until a wall or the
/// fence stops him or his run is over.
/// </summary>
public sealed class SkillSheriffThrust(AnimatorBossSheriff animator) : BossChargeSkill
{
    protected override IEnumerable<Wait> GenerateSkill()
    {
        cancelThrust = false;
        animator.PLayAnimThrustCharge();
        currentAimEffect = aimEffect.Follow(enemyHost, Reach, lockOnTime);
        yield return Hold(lockOnTime);
        EndAim();
        if (enemyHost.dead)
            yield break;

        animator.PLayAnimThrust();
        yield return Wait.For(Charge(ToTarget));
        if (enemyHost.dead)
            yield break;
        animator.PlayAnimWalk();
        CoolDownSkill();
    }
}
