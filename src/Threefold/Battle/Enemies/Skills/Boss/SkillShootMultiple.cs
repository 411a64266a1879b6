namespace Threefold;

/// <summary>A fan of shots, spread evenly to both sides of the line to the hero.</summary>
public sealed class SkillShootMultiple(SimpleEnemyBullet bulletPrefabs) : EnemyRoutineSkill
{
    /// <summary>Degrees between two shots.</summary>
    public float angle = 15;
    public int numBullet = 3;

    /// <summary>Seconds of warning before the shots.</summary>
    public float windUp;

    protected override IEnumerable<Wait> GenerateSkill()
    {
        yield return windUp > 0 ? WindUp(windUp) : Wait.NextFrame;
        for (int i = 0; i < numBullet; i++)
        {
            var bullet = TakeBullet(bulletPrefabs, HostPosition + ShotOffset);
            bullet.AssignHost(enemyHost);
            bullet.Shoot(Fan.Direction(ToTarget, i, numBullet, angle));
        }
        if (enemyHost.animator is IShootableAnimator shooter)
            yield return Hold(shooter.PlayAnimShoot().Duration);
        enemyHost.animator.PlayAnimWalk();
        CoolDownSkill();
    }
}
