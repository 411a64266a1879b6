namespace Threefold;

/// <summary>A shuriken that sets off along a diagonal and rebounds from the screen's edges and walls until it is taken away.</summary>
public class Bullet13FumaShuriken : BaseBullet
{
    /// <summary>Either part of a unit diagonal.</summary>
    private const float sqr2d2 = 0.7071f;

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

    /// <summary>Takes on its new speed and size, and keeps its way; one that has come to a stop stays still.</summary>
    public virtual void OnSkillReactivate()
    {
        physUnit.velocity = physUnit.velocity.Normalized() * bulletSpeed;
        Node.SetScale(bulletSize);
    }
}
