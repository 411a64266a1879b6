namespace Threefold;

/// <summary>A poison pool, which hurts each hero in it at every tick. Pools that overlap hurt once each.</summary>
public sealed class EnemyBulletGroundDps(ParticleEffect bulletEff) : BaseBullet
{
    /// <summary>A hero takes this share of the damage at each tick.</summary>
    private const float TickShare = 1 / 5f;
    private const float FadeSeconds = 1;

    /// <summary>Seconds from one tick to the next.</summary>
    public float timeCheckHit = 0.2f;

    public override void Shoot()
    {
        bulletEff.StartLifetime = bulletDuration + FadeSeconds;
        bulletEff.Play();
        Node.SetScale(aoeRange);
        StartRoutine(CheckHitGround(timeCheckHit));
    }

    private IEnumerable<Wait> CheckHitGround(float step)
    {
        for (float elapsed = 0; elapsed < bulletDuration; elapsed += step)
        {
            using (var hits = Physics.OverlapCircle(Node.Position, aoeRange, targetLayerMask))
            {
                foreach (var hit in hits)
                    hit.Node.Get<BaseCharacter>()?.TakeDamage(dmg * TickShare, pureDam: false, isCrit: false);
            }
            yield return Wait.GameSeconds(step);
        }
        bulletEff.Stop();
        yield return Wait.GameSeconds(FadeSeconds);
        ReturnToPool();
    }
}
