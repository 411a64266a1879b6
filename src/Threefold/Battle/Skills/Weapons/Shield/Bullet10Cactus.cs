namespace Threefold;

/// <summary>
/// A cactus that grows, throws spikes four ways whenever its template's animation calls <see cref="GenerateBullet"/>,
/// and shrinks away at the end of its time.
/// </summary>
public sealed class Bullet10Cactus : BaseBullet
{
    private const float SpikeSeconds = 1;
    private const float SpikeStart = 0.5f;

    /// <summary>Goes through everything and pushes nothing.</summary>
    private const int Endless = -1;

    /// <summary>Seconds to grow, and to shrink.</summary>
    public float prepareTime = 0.4f;

    /// <summary>For the template's animation: the moments of its volleys after the cactus is put down.</summary>
    public float[] shootTime = [];
    public bool[] hasShot = [];

    /// <summary>The first of the four ways of each volley; the animation names one by its index.</summary>
    public Vector2[] bulletDir = [];

    public required Node cactus { get; init; }
    public required BulletShootForward bulletSpike { get; init; }
    public required Node spawnBulletPos { get; init; }

    public override void Shoot() => StartRoutine(AutoHideBullet());

    public void GenerateBullet(int index)
    {
        var first = bulletDir[index];
        var stats = Stats with { pierceCount = Endless, bulletDuration = SpikeSeconds };
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var way = first.Rotated(quarter * 90);
            bulletSpike.Take<BulletShootForward>(spawnBulletPos.Position + SpikeStart * way, stats).Shoot(way);
        }
        PlaySound();
    }

    private IEnumerable<Wait> AutoHideBullet()
    {
        cactus.TweenScale(1, prepareTime).From(0).Eased(Ease.OutBack).GameTime();
        yield return Wait.GameSeconds(bulletDuration - prepareTime);
        cactus.TweenScale(0, prepareTime).Eased(Ease.OutBack).GameTime();
        yield return Wait.GameSeconds(prepareTime);
        ReturnToPool();
    }
}
