/*
 * Builds the templates for two different skills: rods with the lines between them, and the field.
 * The rod skill needs two templates, as it plants a rod and then draws a line back to the one
 * before.
 */
namespace Threefold;

/// <summary>The electric rods, and the static field that they evolve into.</summary>
public static class RodRecipes
{
    private static readonly Template<Bullet2ElectricRod> Rod = BulletKit.Define(
        "rod",
        kit =>
        {
            var picture = kit.Picture("shots/rod", order: BattleSorting.Figures);
            picture.SortByY = true;
            return new Bullet2ElectricRod { rod = picture.Node, explodingEff = kit.Effect("rod_blast", waits: true) };
        }
    );

    /// <summary>
    /// The edge is a trigger because the line deals its damage as enemies enter and leave it, and
    /// they must be able to walk through.
    /// </summary>
    private static readonly Template<Bullet2ElectricLine> Line = BulletKit.Define(
        "rod_line",
        kit => new Bullet2ElectricLine
        {
            lr = kit.Line("shots/arc", Color.White, width: 0.75f, scrollSpeed: 3),
            edgeCollider2D = kit.Sensor(new EdgeCollider { IsTrigger = true }),
        }
    );

    private static readonly Template<Bullet2StaticField> Field = BulletKit.Define(
        "rod_evolved",
        kit =>
        {
            // Drawn large, so that it is sharp at the field's size.
            const float UnitRadius = 1 / 3f;
            // The field sets its node's scale to aoeRange, so both pictures grow with its reach.
            // They turn opposite ways, the arcs one layer above.
            kit.Picture("shots/field", UnitRadius, BattleSorting.GroundEffects).Spinning(0.12f);
            kit.Picture("shots/field_arcs", UnitRadius, BattleSorting.GroundEffects + 1).Spinning(-0.45f);
            return new Bullet2StaticField { bulletEff = kit.Effect("static_field", waits: true) };
        }
    );

    /// <summary>
    /// With linePrefab set here, the skill skips loading a line by its asset path.
    /// </summary>
    [SkillRecipe]
    private static Skill2ElectricRod ElectricRod() => new() { bulletPrefab = Rod, linePrefab = Line };

    [SkillRecipe]
    private static Skill2StaticField StaticField() => new() { bulletPrefab = Field };
}
