/*
 * Builds both templates through one Define, so bee and hornet share body, hitbox and behaviour and
 * differ in name, picture and trail colour. Both recipes return a Skill15Bee, told apart by its
 * bulletPrefab.
 */
namespace Threefold;

/// <summary>The bee swarm, and the hornets that it evolves into.</summary>
public static class BeeRecipes
{
    private static readonly Template<Bullet15Bee> Bee = Define("bee", Theme.Yellow);
    private static readonly Template<Bullet15Bee> Hornet = Define("bee_evolved", Theme.Orange);

    [SkillRecipe]
    private static Skill15Bee BeeSwarm() => new() { bulletPrefab = Bee };

    [SkillRecipe]
    private static Skill15Bee BeeSwarmEvolved() => new() { bulletPrefab = Hornet };

    private static Template<Bullet15Bee> Define(string name, Color trail) =>
        BulletKit.Define(
            name,
            kit =>
            {
                // The body does the bouncing; Bullet15Bee reads the velocity afterwards to turn
                // the picture and set the speed.
                kit.BouncingBody(0.2f);
                kit.Hitbox(0.35f);
                kit.Trail(trail.WithAlpha(0.5f), width: 0.25f, seconds: 0.25f);
                return new Bullet15Bee
                {
                    body = kit.Picture($"shots/{name}", scale: 1.3f).Node,
                    bulletEff = kit.Effect("pollen", waits: true),
                };
            }
        );
}
