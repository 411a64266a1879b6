/*
 * Defines the shark man's two kinds of shot. Blob and Droplet share the Slippery recipe and hurt
 * heroes through a trigger, while Drop has none and hurts by an overlap check where it lands.
 */
namespace Threefold;

/// <summary>What the shark man throws and calls down. Their numbers are in content/assets/bullets.</summary>
public static class SharkManBullets
{
    private const float BlobRadius = 0.34f;
    private const float DropletRadius = 0.2f;

    private static readonly Color Spray = Color.Hex("#ff3d9a");

    /// <summary>What a blob sheds; it sheds nothing itself.</summary>
    public static readonly Template<SlipperyBullet> Droplet = Slippery("boss_shark_droplet", 0.6f, DropletRadius, null);

    /// <summary>
    /// Must stay below Droplet: static fields are set in textual order, so above it this would read
    /// a null Droplet.
    /// </summary>
    public static readonly Template<SlipperyBullet> Blob = Slippery("boss_shark_blob", 1, BlobRadius, Droplet);

    public static readonly Template<WaterBullet> Drop = BulletKit.Define(
        "boss_shark_drop",
        kit =>
        {
            // No trigger is added, so the mask set below is what lets the landing find heroes.
            kit.Picture("bosses/shots/shark_drop", order: BattleSorting.Effects + 1);
            return new WaterBullet
            {
                targetLayerMask = BattleLayers.HeroMask,
                waterEffect = Effects.Get("water_splash"),
            };
        }
    );

    private static Template<SlipperyBullet> Slippery(string name, float size, float radius, SlipperyBullet? sheds) =>
        BulletKit.Define(
            name,
            kit =>
            {
                kit.Halo(Spray, diameter: 1.4f * size);
                var look = kit.Picture("bosses/shots/shark_blob", size, BattleSorting.Effects + 1);
                // Takes the picture's node, so a burst can turn the picture without turning the
                // bullet's own node.
                var bullet = new SlipperyBullet(look.Node) { explodeBullet = sheds };
                EnemyBullets.AddTrigger(kit.Node, radius, new SimpleEnemyBulletCollider(bullet));
                return bullet;
            }
        );
}
