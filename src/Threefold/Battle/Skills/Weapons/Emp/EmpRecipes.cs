/*
 * Builds the ring and the bolt as bullet templates, and the orb as part of the skill's own node.
 * LightningChain hands the orb to its skill as srcEff.
 */
namespace Threefold;

/// <summary>The pulse ring, and the orb of chained lightning that it evolves into.</summary>
public static class EmpRecipes
{
    private static readonly Vector2 OrbPlace = new(0, 2.6f);

    private static readonly Template<Bullet8EMP> Ring = BulletKit.Define(
        "emp",
        kit =>
        {
            kit.Hitbox(1);
            return new Bullet8EMP { bulletEff = kit.Effect("emp_ring", waits: true) };
        }
    );

    private static readonly Template<Bullet8LightingChain> Bolt = BulletKit.Define(
        "emp_evolved",
        kit =>
        {
            // The bolt gives the glow and the arc the same two end points each frame, so they lie
            // on one line.
            var glow = kit.Line("fx/line_soft", Theme.Blue.WithAlpha(0.4f), width: 0.7f, scrollSpeed: 2);
            glow.SortingOrder = BattleSorting.Bullets - 1;
            // The shock starts hidden; setting a target on the bolt shows it, and a bolt that is
            // ready for use hides it again.
            return new Bullet8LightingChain
            {
                lrfX = glow,
                lr = kit.Line("shots/arc", Color.White, width: 0.6f, scrollSpeed: 6.5f),
                targetFx = kit.Effect("shock").Node.Hidden(),
            };
        }
    );

    [SkillRecipe]
    private static Skill8EMP Emp() => new() { bulletPrefab = Ring };

    [SkillRecipe]
    private static Skill8LightingChain LightningChain(Node node)
    {
        // Made here and not in the Bolt template, so one orb serves however many bolts are taken.
        var orb = node.AddChild("Orb");
        orb.LocalPosition = OrbPlace;
        orb.Add(new SpriteRenderer("shots/orb") { SortingOrder = BattleSorting.Effects + 1 });
        orb.AddChild("Sparks").Scaled(1.5f).Add(new ParticleEffect("shock"));
        return new() { bulletPrefab = Bolt, srcEff = orb };
    }
}
