namespace Threefold;

/// <summary>A fan of shots, spread evenly to both sides of the line to the hero.</summary>
public sealed class SkillShootMultiple(SimpleEnemyBullet bulletPrefabs) : EnemyRoutineSkill
{
    /// <summary>Degrees between two shots.</summary>
    public float angle = 15;
    public int numBullet = 3;

    /// <summary>Seconds of warning before the shots.</summary>
    public float windUp;

    /// <summary>Taken from the unit at the first fan: the one to play the shot on, if it has one, and the walk.</summary>
    private IShootableAnimator? shootableAnimator;
    private CharacterAnimatorBase? animator;

    protected override IEnumerable<Wait> GenerateSkill()
    {
        animator ??= enemyHost.animator;
        shootableAnimator ??= animator as IShootableAnimator;
        yield return windUp > 0 ? WindUp(windUp) : Wait.NextFrame;
        for (int i = 0; i < numBullet; i++)
        {
            var bullet = TakeBullet(bulletPrefabs, HostPosition + ShotOffset);
            bullet.AssignHost(enemyHost);
            bullet.Shoot(Fan.Direction(ToTarget, i, numBullet, angle));
        }
        if (shootableAnimator is not null)
            yield return Hold(shootableAnimator.PlayAnimShoot().Duration);
        animator.PlayAnimWalk();
        CoolDownSkill();
    }
}
