/*
 * Both spears come from one builder and use the same bullet and skill types, and here only their
 * name and glow differ. The builder makes a flying look and a landed look, and the bullet shows
 * one or the other as it flies and lands.
 */
namespace Threefold;

/// <summary>The storm spear, and the thunder lance that it evolves into, whose landing also blasts the ground.</summary>
public static class SpearRecipes
{
    private static readonly Template<Bullet9LightingSpear> Spear = Define("spear", Color.Hex("#7fd8ff"));
    private static readonly Template<Bullet9LightingSpear> Lance = Define("spear_evolved", Color.Hex("#ffe14a"));

    [SkillRecipe]
    private static Skill9LightingSpear LightingSpear() => new() { bulletPrefab = Spear };

    [SkillRecipe]
    private static Skill9LightingSpear LightingSpearEvolved() => new() { bulletPrefab = Lance };

    /// <summary>
    /// The name must have five assets behind it: for "spear" the pictures spear, spear_crack and
    /// spear_stuck, and the effects spear_blast and spear_field.
    /// </summary>
    private static Template<Bullet9LightingSpear> Define(string name, Color glow) =>
        BulletKit.Define(
            name,
            kit =>
            {
                kit.Trail(glow.WithAlpha(0.8f), width: 0.35f, seconds: 0.15f);
                var flying = kit.Picture($"shots/{name}").Node;
                var landed = kit.Node.AddChild("Landed");
                // Sorted one below the ground effects, so that the crackling field is drawn over
                // the crack.
                var crack = landed
                    .AddChild("Crack")
                    .Add(new SpriteRenderer($"shots/{name}_crack") { SortingOrder = BattleSorting.GroundEffects - 1 });
                landed.AddChild("Stuck").Add(new SpriteRenderer($"shots/{name}_stuck"));
                // The flying picture serves both as the part that is hidden on landing and as the
                // part that is turned along the arc. After landing only the crack is turned to the
                // last direction of flight; the stuck spear keeps its own angle.
                return new Bullet9LightingSpear
                {
                    fallObj = flying,
                    rotateBullet = flying,
                    crackibngLanding = landed,
                    rotateBulletLanding = crack.Node,
                    ContactEff = kit.Effect($"{name}_blast", waits: true),
                    DpsEff = kit.Effect($"{name}_field", waits: true),
                };
            }
        );
}
