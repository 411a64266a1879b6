/*
 * Holds the recipe for the mage's darkball: a halo, a spinning picture, a trail and a trigger
 * around one DarkballBullet. SkillMageDarkball takes the balls and shoots them.
 */
namespace Threefold;

/// <summary>What the mage casts. Its numbers are in content/assets/bullets.</summary>
public static class MageBullets
{
    private const float BallRadius = 0.4f;

    public static readonly Template<DarkballBullet> Darkball = BulletKit.Define(
        "boss_darkball",
        kit =>
        {
            kit.Halo(Color.Hex("#c23bff"), diameter: 1.8f);
            kit.Picture("bosses/shots/darkball", order: BattleSorting.Effects + 1).Spinning(turnsPerSecond: 0.8f);
            // The trail waits because Shoot starts it. The mask limits the burst's search to
            // heroes.
            var bullet = new DarkballBullet(kit.Effect("boss_darkball_trail", waits: true))
            {
                targetLayerMask = BattleLayers.HeroMask,
            };
            EnemyBullets.AddTrigger(kit.Node, BallRadius, new SimpleEnemyBulletCollider(bullet));
            return bullet;
        }
    );
}
