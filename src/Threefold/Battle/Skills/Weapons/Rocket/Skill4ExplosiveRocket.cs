/*
 * The stats are read once a volley, but the start and the target are worked out anew for each
 * rocket, so those of one volley can fly at different enemies.
 */
namespace Threefold;

/// <summary>Fires rockets at the boss, or at random enemies.</summary>
public sealed class Skill4ExplosiveRocket : PeriodicSkill
{
    private const float LaunchGap = 0.1f;

    protected override IEnumerable<Wait> Volley()
    {
        var stats = Snapshot();
        for (int left = TrueProjectileCount(); left > 0; left--)
        {
            yield return Wait.EndOfFrame;
            TakeBullet<Bullet4ExplosiveRocket>(host.posSpawnBullet, stats)
                .Shoot(SkillTargets.Direction(host.posSpawnBullet, SkillTargets.BossOrRandom));
            yield return Wait.GameSeconds(LaunchGap);
        }
    }
}
