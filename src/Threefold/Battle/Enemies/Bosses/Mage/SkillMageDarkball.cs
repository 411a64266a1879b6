namespace Threefold;

/// <summary>The mage raises his staff and casts darkballs at the hero, one after another, each aimed anew.</summary>
public sealed class SkillMageDarkball(AnimatorBossMage animator, DarkballBullet darkball) : EnemyRoutineSkill
{
    public float bulletCount;

    /// <summary>Seconds between two darkballs.</summary>
    public float fireRate = 0.4f;

    /// <summary>The orb on his staff, where the darkballs come from.</summary>
    public required Node bulletSpawnPos { private get; init; }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        float raise = animator.PlayAnimAttackStart().Duration;
        Telegraph(raise);
        yield return Hold(raise);
        animator.PlayAnimAttackIdle();
        for (int i = 0; i < bulletCount; i++)
        {
            var tip = bulletSpawnPos.Position;
            var ball = TakeBullet(darkball, tip);
            ball.AssignHost(enemyHost);
            ball.Shoot(TargetPosition - tip);
            yield return Hold(fireRate);
        }
        yield return Hold(animator.PlayAnimAttackStop().Duration);
        animator.PlayAnimWalk();
        CoolDownSkill();
    }
}
