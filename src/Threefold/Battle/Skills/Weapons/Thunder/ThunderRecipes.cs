/*
 * Keeps one bolt template for each form of the skill; both recipes return the same skill class, so
 * here only the template tells them apart.
 */
namespace Threefold;

/// <summary>The thunder call, and the golden storm that it evolves into.</summary>
public static class ThunderRecipes
{
    private static readonly Template<Bullet6ThunderCall> Bolt = Define("thunder");
    private static readonly Template<Bullet6ThunderCall> GoldenBolt = Define("thunder_evolved");

    [SkillRecipe]
    private static Skill6ThunderCall Thunder() => new() { bulletPrefab = Bolt };

    [SkillRecipe]
    private static Skill6ThunderCall ThunderEvolved() => new() { bulletPrefab = GoldenBolt };

    /// <summary>
    /// One name serves both template and effect, so renaming either means splitting this parameter.
    /// </summary>
    private static Template<Bullet6ThunderCall> Define(string name) =>
        BulletKit.Define(name, kit => new Bullet6ThunderCall { explodingEff = kit.Effect(name, waits: true) });
}
