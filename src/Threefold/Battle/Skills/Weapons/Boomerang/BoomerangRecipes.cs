/*
 * Sets up two weapons that move by different rules: Bullet16Boomerang flies straight legs, while
 * Bullet16VortexKnife works out its place round a fixed centre. Each has its own skill class to
 * throw it.
 */
namespace Threefold;

/// <summary>The boomerang, and the vortex of knives that it evolves into.</summary>
public static class BoomerangRecipes
{
    private static readonly Template<Bullet16Boomerang> Wooden = BulletKit.Define(
        "boomerang",
        kit =>
        {
            kit.Hitbox(0.5f);
            kit.Trail(Color.White.WithAlpha(0.5f), width: 0.6f, seconds: 0.12f);
            // The spin is on the picture alone; the bullet moves the node above it.
            kit.Picture("shots/boomerang").Spinning(3);
            return new Bullet16Boomerang();
        }
    );

    private static readonly Template<Bullet16VortexKnife> Knife = BulletKit.Define(
        "vortex_knife",
        kit =>
        {
            kit.Hitbox(0.4f);
            // Trail and picture are handed over because the knife thins the one as it ends and
            // turns the other outwards every frame.
            return new Bullet16VortexKnife
            {
                bulletEff = kit.Trail(Color.Hex("#b48cff"), width: 0.45f, seconds: 0.3f),
                bulletRotate = kit.Picture("shots/vortex_knife", scale: 1.4f).Node,
            };
        }
    );

    [SkillRecipe]
    private static Skill16Boomerang Boomerang() => new() { bulletPrefab = Wooden };

    [SkillRecipe]
    private static Skill16VortexKnife VortexKnife() => new() { bulletPrefab = Knife };
}
