/*
 * Defines the sheriff's star, a plain SimpleEnemyBullet that flies straight and goes back to its
 * pool at the first hero its trigger meets.
 */
namespace Threefold;

/// <summary>What the sheriff shoots. Its numbers are in content/assets/bullets.</summary>
public static class SheriffBullets
{
    private const float ShotRadius = 0.24f;

    /// <summary>A spinning tin star.</summary>
    public static readonly Template<SimpleEnemyBullet> Star = BulletKit.Define(
        "boss_sheriff_star",
        kit =>
        {
            kit.Halo(Color.Hex("#ff3d9a"), diameter: 1.1f);
            // At 1.5 turns a second the picture covers 540 degrees, while the flight follows the
            // bullet's dir2D.
            kit.Picture("bosses/shots/sheriff_star", order: BattleSorting.Effects + 1).Spinning(turnsPerSecond: 1.5f);
            kit.Trail(Color.Hex("#f5283e"), width: 0.28f);
            var bullet = new SimpleEnemyBullet();
            EnemyBullets.AddTrigger(kit.Node, ShotRadius, new SimpleEnemyBulletCollider(bullet));
            return bullet;
        }
    );
}
