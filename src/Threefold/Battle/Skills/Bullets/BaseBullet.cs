namespace Threefold;

/// <summary>
/// Anything that a hero's or an enemy's skill puts on the field: it is taken from its pool, placed, given its stats and
/// shot. Its template comes from <see cref="BulletKit"/>.
/// </summary>
public class BaseBullet : BaseModelUnit
{
    public const int AUTO_HIDE_DURATION = 10;

    /// <summary>The layers that area damage searches.</summary>
    public LayerMask targetLayerMask = BattleLayers.EnemyMask;

    public float dmg;
    public float dps;
    public float bulletSpeed;
    public float bulletSize;
    public float bulletDuration;
    public float aoeRange;
    public float critRate;
    public float critDmg;
    public int pierceCount;

    /// <summary>What it sounds like at its loudest moment, for a bullet whose file names a clip.</summary>
    public SoundClip? sound;

    /// <summary>Its present stats, to hand on to what it leaves behind.</summary>
    public BulletStats Stats =>
        new(dmg, dps, bulletSpeed, bulletSize, aoeRange, bulletDuration, pierceCount, critRate, critDmg);

    /// <summary>On a template: a pooled copy, placed and ready to be shot.</summary>
    public T Take<T>(Vector2 position, in BulletStats stats)
        where T : BaseBullet
    {
        var bullet = GetPooledInstance<T>(position);
        bullet.InitStat(stats);
        return bullet;
    }

    public void InitStat(in BulletStats stats) =>
        (dmg, dps, bulletSpeed, bulletSize, aoeRange, bulletDuration, pierceCount, critRate, critDmg) = stats;

    public void InitStat(
        float dmg,
        float dps,
        float bulletSpeed,
        float bulletSize,
        float aoeRange,
        float bulletDuration,
        int pierceCount,
        float critRate,
        float critDmg
    ) => InitStat(new(dmg, dps, bulletSpeed, bulletSize, aoeRange, bulletDuration, pierceCount, critRate, critDmg));

    /// <summary>One hit with a critical roll of its own.</summary>
    public virtual void AttackEnemy(EnemyUnit enemy)
    {
        float damage = GetCaculatedDmg(dmg, out bool isCrit);
        enemy.TakeDamage(damage, pureDam: false, isCrit);
    }

    public virtual void Shoot() { }

    public virtual void Shoot(Vector2 dir2D) { }

    public virtual void OnBulletWillHide() { }

    public float GetCaculatedDmg(float dmg, out bool isCrit)
    {
        isCrit = critRate > 0 && Rng.Value < critRate;
        return isCrit ? dmg * critDmg : dmg;
    }

    /// <summary>Hits every enemy in a circle, with one critical roll for them all.</summary>
    public void CircleCastDamage(Vector2 explodePos, float dmg, float range)
    {
        using var hits = Physics.OverlapCircle(explodePos, range, targetLayerMask);
        if (hits.Count == 0)
            return;
        float damage = GetCaculatedDmg(dmg, out bool isCrit);
        foreach (var hit in hits)
            hit.Node.Get<EnemyUnit>()?.TakeDamage(damage, pureDam: false, isCrit);
    }

    /// <summary>
    /// After its duration it says so and goes back. The steps are the bullet's own, built at the first shot.
    /// </summary>
    public ReusableSteps AutoHide() => autoHide ??= new AutoHideSteps(this);

    private AutoHideSteps? autoHide;

    private sealed class AutoHideSteps(BaseBullet bullet) : ReusableSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.GameSeconds(bullet.bulletDuration);
            if (step == 0)
                return true;
            bullet.OnBulletWillHide();
            bullet.ReturnToPool();
            return false;
        }
    }

    protected void PlaySound()
    {
        if (sound is not null)
            SoundController.Current.PlayShot(sound);
    }

    /// <summary>Pushes the enemy away at its own default strength.</summary>
    protected static void Shove(EnemyUnit enemy, float seconds = 0.2f) => enemy.KnockBack(seconds, -1);
}
