/*
 * Both shells share one bullet type, one skill type and one builder, and differ only in name,
 * trail colour and radius.
 */
namespace Threefold;

/// <summary>The shotgun, and the dragon's breath shells that it evolves into.</summary>
public static class ShotgunRecipes
{
    private static readonly Template<Bullet11ShotgunElite> Pellet = Define("shotgun", Theme.Yellow, 0.22f);
    private static readonly Template<Bullet11ShotgunElite> Slug = Define("shotgun_evolved", Theme.Orange, 0.4f);

    [SkillRecipe]
    private static SkillShootSpreadBullet Shotgun() => new() { bulletPrefab = Pellet };

    [SkillRecipe]
    private static SkillShootSpreadBullet ShotgunEvolved() => new() { bulletPrefab = Slug };

    /// <summary>
    /// The name also picks the assets: "shotgun" uses the picture shots/shotgun and the effect
    /// shotgun_muzzle, so a new name needs both.
    /// </summary>
    private static Template<Bullet11ShotgunElite> Define(string name, Color trail, float radius) =>
        BulletKit.Define(
            name,
            kit =>
            {
                kit.Hitbox(radius);
                // The trail is as wide as the hitbox is across, 0.44 for the pellet's radius of
                // 0.22.
                kit.Trail(trail.WithAlpha(0.7f), width: 2 * radius, seconds: 0.08f);
                return new Bullet11ShotgunElite
                {
                    rotateEff = [kit.Picture($"shots/{name}").Node],
                    explodeGround = Effects.Get($"{name}_muzzle"),
                };
            }
        );
}
