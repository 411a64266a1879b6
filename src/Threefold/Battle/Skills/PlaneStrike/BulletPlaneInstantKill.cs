/*
 * Shoot starts a routine that plays the explosion, waits out a short fuse, strikes the targets in
 * its circle once, and returns the bomb to the pool after bulletDuration more.
 */
namespace Threefold;

/// <summary>One of the plane's bombs: it kills whatever can die in its blast, and only scratches a boss.</summary>
public sealed class BulletPlaneInstantKill : BaseBullet
{
    private const float FuseSeconds = 0.05f;
    private const float BossShare = 0.01f;

    public required ParticleEffect bulletEff { get; init; }

    public override void Shoot() => StartRoutine(HitThenHide());

    private IEnumerable<Wait> HitThenHide()
    {
        bulletEff.Node.SetScale(aoeRange);
        bulletEff.Play();
        yield return Wait.GameSeconds(FuseSeconds);
        Blast();
        bulletEff.Stop();
        yield return Wait.GameSeconds(bulletDuration);
        ReturnToPool();
    }

    private void Blast()
    {
        using var hits = Physics.OverlapCircle(Node.Position, aoeRange, targetLayerMask);
        foreach (var hit in hits)
        {
            var enemy = hit.Node.Get<EnemyUnit>();
            // A hit without an EnemyUnit matches neither branch. Bosses are tested first, so they
            // never reach DieThenHide: one with 5000 maxHP is dealt 50.
            if (enemy is { isBoss: true })
                enemy.TakeDamage(enemy.maxHP * BossShare, pureDam: false, isCrit: true);
            else if (enemy is { immueToDie: false })
                enemy.DieThenHide(dropItem: true);
        }
    }
}
