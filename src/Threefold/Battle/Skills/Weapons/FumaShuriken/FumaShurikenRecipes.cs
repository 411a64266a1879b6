/*
 * Builds the two shurikens and the skill that throws them. Both recipes make the same skill and
 * differ in the template they give it, which works because the flaming bullet derives from the
 * plain one. Assemble supplies what the two share, and the builders add trails of their own.
 */
namespace Threefold;

/// <summary>The great shuriken, and the flaming one that it evolves into.</summary>
public static class FumaShurikenRecipes
{
    /// <summary>
    /// Stands above Flaming, whose builder reads it: static fields are set in the order they are
    /// written, so it is there however early that builder runs.
    /// </summary>
    private static readonly Template<BulletGroundDps> FirePatch = BulletKit.Define(
        "fuma_evolved_fire",
        kit => new BulletGroundDps { bulletEff = kit.Effect("fire_patch", waits: true) }
    );

    private static readonly Template<Bullet13FumaShuriken> Shuriken = BulletKit.Define(
        "fuma",
        kit =>
        {
            kit.Trail(Color.White.WithAlpha(0.6f), width: 0.9f, seconds: 0.14f);
            return new Bullet13FumaShuriken { bulletEff = Assemble(kit, "fuma", "fuma_wind") };
        }
    );

    private static readonly Template<Bullet13FlamingSpinning> Flaming = BulletKit.Define(
        "fuma_evolved",
        kit =>
        {
            kit.Trail(Theme.Orange, width: 1.2f, seconds: 0.22f);
            kit.Halo(Theme.Orange, 2.4f);
            return new Bullet13FlamingSpinning
            {
                bulletEff = Assemble(kit, "fuma_evolved", "fuma_embers"),
                fireTrail = FirePatch,
            };
        }
    );

    [SkillRecipe]
    private static Skill13FumaShuriken FumaShuriken() => new() { bulletPrefab = Shuriken };

    [SkillRecipe]
    private static Skill13FumaShuriken FumaShurikenEvolved() => new() { bulletPrefab = Flaming };

    private static ParticleEffect Assemble(BulletKit kit, string name, string effect)
    {
        // The bullet sets its velocity at the throw and has no code for turning at an edge, so its
        // rebounds rest on this body.
        kit.BouncingBody(0.3f);
        kit.Hitbox(0.7f);
        kit.Picture($"shots/{name}").Spinning(2.5f);
        return kit.Effect(effect, waits: true);
    }
}
