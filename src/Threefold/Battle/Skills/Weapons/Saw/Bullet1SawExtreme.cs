namespace Threefold;

/// <summary>A saw that circles its host until the skill takes it away.</summary>
public sealed class Bullet1SawExtreme() : OrbitingBullet(widthFactor: 1.05f)
{
    /// <param name="firstAngle">Its head start, in seconds of orbit.</param>
    public void Shoot(Node host, float firstAngle) => StartOrbit(host, bulletSpeed * firstAngle);
}
