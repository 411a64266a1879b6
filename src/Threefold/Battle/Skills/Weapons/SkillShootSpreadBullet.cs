namespace Threefold;

/// <summary>Fires fans of straight bullets in bursts, at the boss or else the way that the host faces.</summary>
public sealed class SkillShootSpreadBullet : PeriodicSkill
{
    private const int OneFan = -1;

    /// <summary>The bullets in a burst; -1 fires the whole count at once.</summary>
    public int bulletPerRound = 4;

    /// <summary>The seconds between two bursts.</summary>
    public float fireRateTime = 0.2f;

    /// <summary>Added to the host's own, like <see cref="critDamage"/>.</summary>
    public float critRate;
    public float critDamage;

    /// <summary>The degrees between two neighbours in a fan.</summary>
    public float angleDelta;

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        int count = TrueProjectileCount();
        int perBurst = bulletPerRound == OneFan ? count : Math.Min(bulletPerRound, count);
        var aim = SkillTargets.Boss is { } boss ? SkillTargets.Direction(host.pos2D, boss) : host.forwardDir;
        var stats = Snapshot() with { critRate = critRate + TrueCritRate(), critDmg = critDamage + TrueCritDmg() };
        for (int i = 0; i < count; i++)
        {
            int place = i % perBurst;
            if (place == 0 && i > 0)
                yield return Wait.GameSeconds(fireRateTime);
            TakeBullet<BulletShootForward>(host.posSpawnBullet, stats)
                .Shoot(Fan.Direction(aim, place, perBurst, angleDelta));
        }
    }
}
