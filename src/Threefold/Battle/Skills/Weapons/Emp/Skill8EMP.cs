/*
 * A volley reads the stats once, then takes and shoots one ring per projectile, with half a second
 * of game time after each one, the last included.
 */
namespace Threefold;

/// <summary>Sends rings out from the host, one after another.</summary>
public sealed class Skill8EMP : PeriodicSkill
{
    private const float RingGap = 0.5f;

    protected override IEnumerable<Wait> Volley()
    {
        var stats = Snapshot();
        for (int left = TrueProjectileCount(); left > 0; left--)
        {
            TakeBullet<Bullet8EMP>(host.posSpawnBullet, stats).Shoot(host.spawnBulletPos);
            yield return Wait.GameSeconds(RingGap);
        }
    }
}
