namespace Threefold;

/// <summary>A mine that blows up when something it can hurt comes close, or once its time is up.</summary>
public class Bullet14LandMine : BaseBullet
{
    private const float CheckSeconds = 0.2f;

    /// <summary>Keeps rounding from adding a check to a duration that is a whole number of them.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>How near something must come to set it off.</summary>
    private float _raycastRadius;

    public required ParticlesPool explodingEffect { get; init; }

    /// <summary>Its look, which goes as it blows up.</summary>
    public required Node mine { get; init; }

    public override void Shoot()
    {
        Arm();
        StartRoutine(CheckHitBullet());
    }

    public bool IsHitTarget()
    {
        using var hits = Physics.OverlapCircle(Node.Position, _raycastRadius, targetLayerMask);
        return hits.Count > 0;
    }

    public void Exploding()
    {
        mine.Active = false;
        CircleCastDamage(Node.Position, dmg, aoeRange);
        explodingEffect.GetPooledInstance<ParticlesPool>(Node.Position).Node.SetScale(aoeRange);
        PlaySound();
    }

    public IEnumerable<Wait> CheckHitBullet()
    {
        yield return Wait.For(WaitForTrigger());
        Exploding();
        ReturnToPool();
    }

    protected void Arm()
    {
        Node.SetScale(bulletSize);
        _raycastRadius = bulletSize / 3;
        mine.Active = true;
    }

    /// <summary>Ends at the first check that finds a target, or at the first one not before its time is up.</summary>
    protected IEnumerable<Wait> WaitForTrigger()
    {
        for (float elapsed = CheckSeconds; ; elapsed += CheckSeconds)
        {
            yield return Wait.GameSeconds(CheckSeconds);
            if (IsHitTarget() || elapsed >= bulletDuration - Tolerance)
                yield break;
        }
    }
}
