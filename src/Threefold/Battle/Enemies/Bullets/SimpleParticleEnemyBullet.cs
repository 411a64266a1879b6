namespace Threefold;

/// <summary>A straight shot with particles that start out turned along its flight.</summary>
public class SimpleParticleEnemyBullet(ParticleEffect bulletEff) : SimpleEnemyBullet
{
    public override void Shoot(Vector2 direction)
    {
        base.Shoot(direction);
        bulletEff.StartRotation = MathX.Repeat(-direction.AngleFromUp(), 360) * MathX.DegToRad;
        bulletEff.Play();
    }
}
