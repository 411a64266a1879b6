/*
 * Defines the two bullets and the skills that carry them as bulletPrefab; each builder sets up the
 * parts that its bullet's own code relies on.
 */
namespace Threefold;

/// <summary>The chef's thrown fork and his feast.</summary>
public static class ChefForkRecipes
{
    private static readonly Template<BulletCharChefFolkNormal> Fork = BulletKit.Define(
        "fork",
        kit =>
        {
            kit.BouncingBody(0.2f);
            kit.Hitbox(0.45f);
            kit.Trail(Theme.Cream.WithAlpha(0.7f), width: 0.6f);
            return new BulletCharChefFolkNormal { bulletEff = kit.Picture("shots/fork").Node };
        }
    );

    private static readonly Template<BulletCharChefFolkHealAll> Meal = BulletKit.Define(
        "feast",
        kit =>
        {
            // The meal gets no hitbox, because it heals through HealSquad and not by touching
            // anyone.
            kit.Effect("feast");
            return new BulletCharChefFolkHealAll();
        }
    );

    [SkillRecipe]
    private static SkillAhCherryBow ForkThrow() => new() { bulletPrefab = Fork };

    [SkillRecipe]
    private static SkillChefFoxHealAll Feast() => new() { bulletPrefab = Meal };
}
