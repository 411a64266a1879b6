namespace Threefold;

/// <summary>
/// The sheriff crouches while his aim follows the hero, then charges at once at where the hero stands, until a wall
/// or the fence stops him or his run is over.
/// </summary>
public sealed class SkillSheriffThrust(AnimatorBossSheriff animator) : BossCharge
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

        yield return Wait.For(Charge(ToTarget));
        if (enemyHost.dead)
            yield break;
        animator.PlayAnimWalk();
        CoolDownSkill();
    }

    protected override void PlayThrust() => animator.PLayAnimThrust();
}
