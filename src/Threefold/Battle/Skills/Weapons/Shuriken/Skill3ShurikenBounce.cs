/*
 * Each volley takes one snapshot of the stats for all its stars, so a change midway waits for the
 * next volley.
 */
namespace Threefold;

/// <summary>Throws stars at random enemies, one after another.</summary>
public sealed class Skill3ShurikenBounce : ObservedPeriodicSkill
{
    private const float ThrowGap = 0.1f;

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        var stats = Snapshot();
        for (int left = TrueProjectileCount(); left > 0; left--)
        {
            // The target is drawn afresh for each star.
            TakeBullet<Bullet3ShurikenBounce>(host.posSpawnBullet, stats)
                .Shoot(SkillTargets.Direction(host.pos2D, SkillTargets.Random, SkillTargets.Chest));
            // The gap follows the last star too, so five stars take 0.5 seconds.
            yield return Wait.GameSeconds(ThrowGap);
        }
    }
}
