namespace Threefold;

/// <summary>Flies out for its duration, turns once toward where its host then stands, and flies on that way.</summary>
public sealed class Bullet16Boomerang : BaseBullet
{
    /// <summary>Its whole flight, in its durations.</summary>
    private const float LifeFactor = 4;

    private BasePhysicsUnit? host;
    private Vector2 dir2D;
    private float _frameTime;
    private bool comeback;

    public void Shoot(BasePhysicsUnit host, Vector2 dir2D)
    {
        (this.host, this.dir2D, _frameTime, comeback) = (host, dir2D, 0, false);
        Node.SetScale(bulletSize);
        PlaySound();
        StartRoutine(AutoHideBoomerang());
    }

    public IEnumerable<Wait> AutoHideBoomerang()
    {
        yield return Wait.GameSeconds(LifeFactor * bulletDuration);
        ReturnToPool();
    }

    protected override void OnFrame()
    {
        if (!comeback && host is not null)
        {
            _frameTime += Time.Delta;
            if (_frameTime >= bulletDuration)
                (comeback, dir2D) = (true, (host.pos2D - Node.Position).Normalized());
        }
        Node.Position += dir2D * Time.Delta * bulletSpeed;
    }
}
