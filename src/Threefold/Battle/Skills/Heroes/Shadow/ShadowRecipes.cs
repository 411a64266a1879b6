/*
 * Defines the sword stroke and the tornado as templates. Both skills use the stroke as their
 * bulletPrefab, and the tornado skill also gets the tornado template, so it has no need to load
 * one by its asset path.
 */
namespace Threefold;

/// <summary>Shadow's sword and the tornadoes that it raises.</summary>
public static class ShadowRecipes
{
    /// <summary>How far ahead of the blade a stroke is centred, in radii.</summary>
    private const float StrokeReach = 0.45f;

    private static readonly Template<BulletCHarShadowSlash> Stroke = BulletKit.Define(
        "sword_stroke",
        kit =>
        {
            var arc = kit.Effect("sword_stroke", waits: true);
            // Shoot scales the root by aoeRange, which stretches this offset too: at a range of 2
            // the arc sits 0.9 ahead. The same node is the slashPoint, so moving it moves the
            // damage circle.
            arc.Node.LocalPosition = new(0, StrokeReach);
            return new BulletCHarShadowSlash { bulletEff = arc, slashPoint = arc.Node };
        }
    );

    private static readonly Template<BulletCharShadowTornado> Tornado = BulletKit.Define(
        "tornado",
        kit =>
        {
            kit.Hitbox(0.7f);
            kit.Effect("tornado_dust");
            return new BulletCharShadowTornado { bulletEff = kit.Frames("shots/tornado", framesPerSecond: 12).Node };
        }
    );

    [SkillRecipe]
    private static SkillShadowBlade ShadowBlade() => new() { bulletPrefab = Stroke };

    [SkillRecipe]
    private static SkillShadowTornado ShadowTornado() => new() { bulletPrefab = Stroke, bulletTornado = Tornado };
}
