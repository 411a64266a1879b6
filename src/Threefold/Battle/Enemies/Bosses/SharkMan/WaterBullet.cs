namespace Threefold;

/// <summary>A drop that falls from the sky onto a spot, hurting nobody on the way, and splashes the heroes around it.</summary>
public sealed class WaterBullet : SimpleEnemyBullet
{
    private const float FallHeight = 25;
    private const int Splashes = 2;

    public float dropTime;

    public required ParticlesPool waterEffect { private get; init; }

    /// <param name="landingPos">Where it lands: not a direction.</param>
    public override void Shoot(Vector2 landingPos) => StartRoutine(Fall(landingPos));

    public override void AttackPlayer(BaseCharacter hero) { }

    private IEnumerable<Wait> Fall(Vector2 landingPos)
    {
        var start = landingPos + new Vector2(0, FallHeight);
        for (float elapsed = 0; elapsed < dropTime; elapsed += Time.Delta)
        {
            float t = elapsed / dropTime;
            Node.Position = Vector2.Lerp(start, landingPos, t * t);
            yield return Wait.NextFrame;
        }
        Node.Position = landingPos;
        for (int i = 0; i < Splashes; i++)
            waterEffect.GetPooledInstance<ParticlesPool>(landingPos);
        Explode();
        ReturnToPool();
    }

    private void Explode()
    {
        using var hits = Physics.OverlapCircle(Node.Position, aoeRange, targetLayerMask);
        foreach (var hit in hits)
            hit.Node.Get<BaseCharacter>()?.TakeDamage(dmg, pureDam: false, isCrit: false);
    }
}
