/*
 * Builds both bullet templates once, in static fields, and hands each to a parameterless method
 * marked SkillRecipe. Both methods return the same skill class, so here the two forms differ only
 * in the template's name and hitbox radius.
 */
namespace Threefold;

/// <summary>The thorn burst, and the bramble wave that it evolves into.</summary>
public static class SpikeRecipes
{
    private static readonly Template<Bullet12NatureSpike> Thorn = Define("spike", 0.4f);
    private static readonly Template<Bullet12NatureSpike> Bramble = Define("spike_evolved", 0.55f);

    [SkillRecipe]
    private static Skill12NatureSpike NatureSpike() => new() { bulletPrefab = Thorn };

    [SkillRecipe]
    private static Skill12NatureSpike NatureSpikeEvolved() => new() { bulletPrefab = Bramble };

    /// <summary>
    /// The name also picks the art: "spike" takes the effect "spike_trail" and the picture
    /// "shots/spike".
    /// </summary>
    private static Template<Bullet12NatureSpike> Define(string name, float radius) =>
        BulletKit.Define(
            name,
            kit =>
            {
                kit.Hitbox(radius);
                return new Bullet12NatureSpike
                {
                    bulletEff = kit.Effect($"{name}_trail", waits: true),
                    tip = kit.Picture($"shots/{name}").Node,
                };
            }
        );
}
