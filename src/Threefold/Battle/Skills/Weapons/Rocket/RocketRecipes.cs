/*
 * Builds the two rockets for the one skill that fires them. Define gives both the same body,
 * hitbox, trail and smoke, so they differ here in their picture and their blast.
 */
namespace Threefold;

/// <summary>The rocket, and the shark-nosed warhead that it evolves into.</summary>
public static class RocketRecipes
{
    private static readonly Template<Bullet4ExplosiveRocket> Small = Define("rocket", "explosion_small");
    private static readonly Template<Bullet4ExplosiveRocket> Warhead = Define("rocket_evolved", "warhead_blast");

    [SkillRecipe]
    private static Skill4ExplosiveRocket Rocket() => new() { bulletPrefab = Small };

    [SkillRecipe]
    private static Skill4ExplosiveRocket RocketEvolved() => new() { bulletPrefab = Warhead };

    private static Template<Bullet4ExplosiveRocket> Define(string name, string blast) =>
        BulletKit.Define(
            name,
            kit =>
            {
                // The body is there for solid things, which reach the rocket as collisions and set
                // it off at the first touch, so it never gets to bounce.
                kit.BouncingBody(0.2f);
                kit.Hitbox(0.35f);
                kit.Trail(Theme.Yellow, width: 0.4f, seconds: 0.18f);
                kit.Effect("rocket_smoke").SortingOrder = BattleSorting.Bullets - 2;
                // The blast comes from Effects and not from the kit, as it has to play on after
                // the rocket has gone back to its pool.
                return new Bullet4ExplosiveRocket
                {
                    bulletEff = kit.Picture($"shots/{name}").Node,
                    explodingEffect = Effects.Get(blast),
                };
            }
        );
}
