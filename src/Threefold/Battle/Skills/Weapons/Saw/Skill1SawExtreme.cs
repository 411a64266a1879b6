/*
 * Activation starts a routine that loads the bullet, takes one saw per projectile and then hands
 * the ring its stats and places. Re-activation refreshes a ring whose count still fits, and
 * otherwise takes it down and builds it anew.
 */
namespace Threefold;

/// <summary>Keeps a ring of saws turning round the host for good.</summary>
public sealed class Skill1SawExtreme : ActiveSkill
{
    private readonly List<Bullet1SawExtreme> activeBullets = [];
    /// <summary>
    /// It stays 0 until a ring is placed, so a re-activation that comes while the saws are still
    /// loading starts over.
    /// </summary>
    private int cacheBulletCount;

    public override void Activate() => StartRoutine(GenerateSaws());

    public override void ReActivate()
    {
        if (cacheBulletCount == TrueProjectileCount())
        {
            ApplyStatsBullets();
            return;
        }
        DeActivate();
        if (host.isAlive)
            Activate();
    }

    public override void DeActivate()
    {
        activeBullets.ForEach(saw => saw.ReturnToPool());
        activeBullets.Clear();
        // A routine still waiting to load would otherwise add its saws to the next ring.
        StopAllRoutines();
        cacheBulletCount = 0;
    }

    private IEnumerable<Wait> GenerateSaws()
    {
        yield return Wait.For(LoadBullet());
        yield return Wait.EndOfFrame;
        // The empty stats do no harm to the orbit, as ApplyStatsBullets sets the real ones before
        // each saw is shot.
        for (int left = TrueProjectileCount(); left > 0; left--)
            activeBullets.Add(TakeBullet<Bullet1SawExtreme>(host.posSpawnBullet, default));
        ApplyStatsBullets();
    }

    private void ApplyStatsBullets()
    {
        cacheBulletCount = TrueProjectileCount();
        var stats = Snapshot();
        for (int i = 0; i < activeBullets.Count; i++)
        {
            activeBullets[i].InitStat(stats);
            // Shoot multiplies by the bullet speed again, which leaves i / count of a turn: four
            // saws start at 0, 90, 180 and 270 degrees.
            activeBullets[i].Shoot(host.spawnBulletPos, i * MathF.Tau / stats.bulletSpeed / cacheBulletCount);
        }
    }
}
