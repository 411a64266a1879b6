namespace Threefold;

/// <summary>A mine whose blast sets off four smaller ones on the diagonals round it, one a frame.</summary>
public sealed class Bullet14LandMineSerial : Bullet14LandMine
{
    /// <summary>Either part of a unit diagonal.</summary>
    private const float sqr2d2 = 0.7071f;

    private const float subMineDelay = 0.2f;

    /// <summary>The diagonals in the order that the small blasts go off.</summary>
    private static readonly Vector2[] Diagonals =
    [
        new(sqr2d2, -sqr2d2),
        new(sqr2d2, sqr2d2),
        new(-sqr2d2, sqr2d2),
        new(-sqr2d2, -sqr2d2),
    ];

    public required ParticlesPool subExplodingEff { get; init; }

    public override void Shoot()
    {
        Arm();
        StartRoutine(CheckHitBulletSerial());
    }

    public static Vector2 GetBulletDir(int index) => Diagonals[index];

    /// <summary>A small blast is half as wide and hurts a quarter as much.</summary>
    public void Exploding(Vector2 pos2D, bool miniSize)
    {
        float radius = miniSize ? aoeRange / 2 : aoeRange;
        CircleCastDamage(pos2D, miniSize ? dmg / 4 : dmg, radius);
        var effect = miniSize ? subExplodingEff : explodingEffect;
        effect.GetPooledInstance<ParticlesPool>(pos2D).Node.SetScale(radius);
    }

    public IEnumerable<Wait> CheckHitBulletSerial()
    {
        yield return Wait.For(WaitForTrigger());
        mine.Active = false;
        Exploding(Node.Position, miniSize: false);
        PlaySound();
        yield return Wait.For(SerialExploding());
    }

    public IEnumerable<Wait> SerialExploding()
    {
        yield return Wait.GameSeconds(subMineDelay);
        for (int i = 0; i < Diagonals.Length; i++)
        {
            if (i > 0)
                yield return Wait.NextFrame;
            Exploding(Node.Position + aoeRange * GetBulletDir(i), miniSize: true);
        }
        ReturnToPool();
    }
}
