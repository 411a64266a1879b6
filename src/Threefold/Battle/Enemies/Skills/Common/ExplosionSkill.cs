namespace Threefold;

/// <summary>The base of the skills that set off a blast or leave a pool where their unit is.</summary>
public abstract class ExplosionSkill(BaseBullet bulletPrefab) : EnemySkill
{
    public int dmgMulti;
    public float aoe;
    public float bulletDuration;

    protected void Explode()
    {
        var stats = new BulletStats
        {
            dmg = enemyHost.dmg * dmgMulti,
            aoeRange = aoe,
            bulletDuration = bulletDuration,
        };
        bulletPrefab.Take<BaseBullet>(HostPosition, stats).Shoot();
    }
}
