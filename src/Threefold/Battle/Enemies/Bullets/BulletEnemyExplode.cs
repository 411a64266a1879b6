namespace Threefold;

/// <summary>A blast that hurts each hero within its range once.</summary>
public sealed class BulletEnemyExplode(ParticleEffect eff) : BaseBullet
{
    public override void Shoot()
    {
        using var hits = Physics.OverlapCircle(Node.Position, aoeRange, targetLayerMask);
        foreach (var hit in hits)
            hit.Node.Get<BaseCharacter>()?.TakeDamage(dmg, pureDam: false, isCrit: false);
        eff.Node.SetScale(aoeRange);
        eff.Play();
        StartRoutine(AutoHide());
    }
}
