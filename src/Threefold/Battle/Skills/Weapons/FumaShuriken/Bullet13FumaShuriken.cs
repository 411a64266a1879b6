namespace Threefold;

/// <summary>A shuriken that sets off along a diagonal and rebounds from the screen's edges and walls until it is taken away.</summary>
public class Bullet13FumaShuriken : BaseBullet
{
    /// <summary>Either part of a unit diagonal.</summary>
    private const float sqr2d2 = 0.7071f;

    private const float Still = 0.00001f;

    public required ParticleEffect bulletEff { get; init; }

    public override void Shoot()
    {
        physUnit.velocity = GetBulletDir() * bulletSpeed;
        Node.SetScale(bulletSize);
        bulletEff.Play();
        PlaySound();
    }

    /// <summary>One of the four diagonals, at random.</summary>
    public static Vector2 GetBulletDir() =>
        Rng.Range(1, 5) switch
        {
            1 => new(sqr2d2, sqr2d2),
            2 => new(-sqr2d2, sqr2d2),
            3 => new(-sqr2d2, -sqr2d2),
            _ => new(sqr2d2, -sqr2d2),
        };

    /// <summary>Takes on its new speed and size, and keeps its way.</summary>
    public virtual void OnSkillReactivate()
    {
        var velocity = physUnit.velocity;
        physUnit.velocity = velocity.Length() > Still ? Vector2.Normalize(velocity) * bulletSpeed : Vector2.Zero;
        Node.SetScale(bulletSize);
    }
}
