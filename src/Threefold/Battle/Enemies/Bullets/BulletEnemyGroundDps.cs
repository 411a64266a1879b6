namespace Threefold;

/// <summary>A pool that hurts the heroes who stand in it, tick after tick.</summary>
/// <param name="smokeAreas">Its layers. The others are below the first one's node, and each ends a little sooner.</param>
public sealed class BulletEnemyGroundDps(ParticleEffect[] smokeAreas) : BaseBullet
{
    private const float LayerStagger = 0.3f;
    private const float FadeSeconds = 1;

    public float timeCheckHit = 0.2f;

    public override void Shoot()
    {
        for (int i = 0; i < smokeAreas.Length; i++)
            smokeAreas[i].StartLifetime = smokeAreas[i].Duration = bulletDuration - LayerStagger * i;
        Node.SetScale(aoeRange);
        smokeAreas[0].Play();
        StartRoutine(CheckHitGround(timeCheckHit));
    }

    private IEnumerable<Wait> CheckHitGround(float tick)
    {
        for (float time = 0; time < bulletDuration; time += tick)
        {
            HurtHeroesInside();
            yield return Wait.GameSeconds(tick);
        }
        smokeAreas[0].Stop();
        yield return Wait.GameSeconds(FadeSeconds);
        ReturnToPool();
    }

    private void HurtHeroesInside()
    {
        using var hits = Physics.OverlapCircle(Node.Position, aoeRange, targetLayerMask);
        foreach (var hit in hits)
            hit.Node.Get<BaseCharacter>()?.SignalDamage(dmg, timeCheckHit);
    }
}
