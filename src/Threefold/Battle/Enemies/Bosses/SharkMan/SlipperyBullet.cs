namespace Threefold;

/// <summary>
/// A blob of water that leaves at a multiple of its speed and slows down to it. One with an <see cref="explodeBullet"/>
/// sheds four of those, crosswise, every <see cref="delayExplode"/> seconds. It hurts each hero it passes through.
/// </summary>
public sealed class SlipperyBullet(Node look) : SimpleEnemyBullet
{
    public float firstSpedMultiply = 1;
    public float timeReachSpeed;
    public float delayExplode;

    /// <summary>The speed that every shot slows down to: the template's, whatever the last shot left behind.</summary>
    private float? firstSpeed;

    public SlipperyBullet? explodeBullet { private get; init; }

    /// <summary>The picture, which a burst turns for each of the four.</summary>
    private Node ps { get; } = look;

    public override void ShootWithoutRotate(Vector2 direction)
    {
        base.ShootWithoutRotate(direction);
        firstSpeed ??= bulletSpeed;
        StartRoutine(ReachMaxSpeed(firstSpeed.Value));
        if (explodeBullet is not null)
            StartRoutine(Explode(explodeBullet));
    }

    public override void AttackPlayer(BaseCharacter hero) => hero.TakeDamage(dmg, pureDam: false, isCrit: false);

    private IEnumerable<Wait> ReachMaxSpeed(float speed)
    {
        float top = speed * firstSpedMultiply;
        for (float elapsed = 0; elapsed < timeReachSpeed; elapsed += Time.Delta)
        {
            bulletSpeed = top + (speed - top) * (elapsed / timeReachSpeed);
            yield return Wait.NextFrame;
        }
        bulletSpeed = speed;
    }

    private IEnumerable<Wait> Explode(SlipperyBullet child)
    {
        while (true)
        {
            yield return Wait.GameSeconds(delayExplode);
            for (int i = 0; i < 4; i++)
            {
                var drop = child.GetPooledInstance<SlipperyBullet>(Node.Position);
                drop.dmg = dmg;
                drop.ShootWithoutRotate(Vector2.UnitY.Rotated(90 * i));
                drop.ps.LocalRotation = 90 * i + 45;
            }
        }
    }
}
