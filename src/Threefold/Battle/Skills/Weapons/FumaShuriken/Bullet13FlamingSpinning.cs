namespace Threefold;

/// <summary>The shuriken on fire: along its way it sets down patches of burning ground, each about as wide as itself.</summary>
public sealed class Bullet13FlamingSpinning : Bullet13FumaShuriken
{
    /// <summary>A patch's damage is the shuriken's divided by this.</summary>
    private const float TrailDamageDivisor = 2.5f;

    public required BulletGroundDps fireTrail { get; init; }

    public override void Shoot()
    {
        base.Shoot();
        StartRoutine(SpawnFireTrailDps());
    }

    /// <summary>A patch each time it has gone its own size; the gap is measured at the throw.</summary>
    public IEnumerable<Wait> SpawnFireTrailDps()
    {
        float interval = bulletSize / bulletSpeed;
        while (true)
        {
            yield return Wait.GameSeconds(interval);
            fireTrail
                .Take<BulletGroundDps>(
                    Node.Position,
                    Stats with
                    {
                        dmg = dmg / TrailDamageDivisor,
                        aoeRange = bulletSize,
                    }
                )
                .Shoot();
        }
    }
}
