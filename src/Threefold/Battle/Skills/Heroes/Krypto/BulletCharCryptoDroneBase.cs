namespace Threefold;

/// <summary>A drone's shot or bomb: it flies to a point, passing over everything, and bursts there.</summary>
public sealed class BulletCharCryptoDroneBase : BaseBullet
{
    /// <summary>From the ground at the point to where the burst is centred.</summary>
    private static readonly Vector2 BurstLift = new(0, 0.45f);

    private Vector2 dir2D;
    private Vector2 targetPos;
    private float _time;

    /// <summary>The part that points the way it flies.</summary>
    public required Node rotateEff { get; init; }

    public ParticlesPool? explodeEff { get; init; }

    public void Shoot(Vector2 firstPos, Vector2 targetPos)
    {
        Node.Position = firstPos;
        this.targetPos = targetPos;
        bulletDuration = Vector2.Distance(firstPos, targetPos) / bulletSpeed;
        dir2D = (targetPos - firstPos).Normalized();
        rotateEff.FaceFlight(dir2D);
        Node.SetScale(bulletSize);
        _time = 0;
    }

    protected override void OnFrame()
    {
        Node.Position += dir2D * Time.Delta * bulletSpeed;
        _time += Time.Delta;
        if (_time <= bulletDuration)
            return;
        CircleCastDamage(targetPos + BurstLift, dmg, aoeRange);
        explodeEff?.GetPooledInstance<ParticlesPool>(targetPos);
        ReturnToPool();
    }
}
