namespace Threefold;

/// <summary>A slow ball of dark magic that bursts <see cref="timeExplode"/> after it was cast, unless a hero stops it first.</summary>
public sealed class DarkballBullet(ParticleEffect trail) : SimpleEnemyBullet
{
    private const string BurstEffect = "boss_darkball_burst";

    public float timeExplode;

    public override void Shoot(Vector2 direction)
    {
        base.Shoot(direction);
        trail.Play();
        StartRoutine(Explode());
    }

    private IEnumerable<Wait> Explode()
    {
        yield return Wait.GameSeconds(timeExplode);
        using (var hits = Physics.OverlapCircle(Node.Position, aoeRange, targetLayerMask))
            foreach (var hit in hits)
                hit.Node.Get<BaseCharacter>()?.TakeDamage(dmg, pureDam: false, isCrit: false);
        Effects.Play(BurstEffect, Node.Position, aoeRange);
        ReturnToPool();
    }
}
