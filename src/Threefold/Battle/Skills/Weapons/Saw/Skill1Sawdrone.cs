namespace Threefold;

/// <summary>Sends out saws one by one, so that they end up evenly spaced, and cools down once they are gone.</summary>
public sealed class Skill1Sawdrone : PeriodicSkill
{
    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.For(Volley());
        yield return Wait.For(CoolDownSkill());
    }

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        int count = TrueProjectileCount();
        var stats = Snapshot();
        float gap = MathF.Tau / stats.bulletSpeed / count;
        for (int i = 0; i < count; i++)
        {
            TakeBullet<Bullet1Sawdrone>(host.posSpawnBullet, stats).Shoot(host.spawnBulletPos);
            yield return Wait.GameSeconds(gap);
        }
        yield return Wait.GameSeconds(stats.bulletDuration);
    }
}
