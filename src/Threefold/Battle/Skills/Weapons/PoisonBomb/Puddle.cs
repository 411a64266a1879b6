namespace Threefold;

/// <summary>The look of a pool: it spreads as the bomb lands, and dries up once the pool's time is over.</summary>
public sealed class Puddle(BaseBullet pool, SpriteRenderer picture) : Component
{
    /// <summary>Brings the picture, which is drawn large to stay sharp, to a radius of 1.</summary>
    private const float UnitRadius = 0.5f;
    private const float SpreadSeconds = 0.25f;
    private const float DrySeconds = 0.5f;

    private float age;

    protected override void OnEnable()
    {
        age = 0;
        picture.Node.LocalRotation = Rng.Cosmetic.Range(0, 360);
        picture.Node.SetScale(0);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        float drying = MathX.Clamp01((age - pool.bulletDuration) / DrySeconds);
        picture.Node.SetScale(UnitRadius * Ease.OutBack.At(MathX.Clamp01(age / SpreadSeconds)));
        picture.Alpha = 1 - drying;
    }
}
