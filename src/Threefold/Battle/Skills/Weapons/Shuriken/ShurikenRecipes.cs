/*
 * Both stars share their body, hitbox, bullet and skill types through Assemble, and only their
 * trails, effects and pictures differ.
 */
namespace Threefold;

/// <summary>The bouncing star, and the great golden one that it evolves into.</summary>
public static class ShurikenRecipes
{
    private static readonly Template<Bullet3ShurikenBounce> Star = BulletKit.Define(
        "shuriken",
        kit =>
        {
            kit.Trail(Color.White.WithAlpha(0.7f), width: 0.45f, seconds: 0.16f);
            return Assemble(kit, "shots/shuriken");
        }
    );

    private static readonly Template<Bullet3ShurikenBounce> GreatStar = BulletKit.Define(
        "shuriken_evolved",
        kit =>
        {
            kit.Trail(Theme.Yellow, width: 0.9f, seconds: 0.3f);
            kit.Halo(Theme.Yellow, 1.6f);
            kit.Effect("stardust");
            return Assemble(kit, "shots/shuriken_evolved");
        }
    );

    [SkillRecipe]
    private static Skill3ShurikenBounce Shuriken() => new() { bulletPrefab = Star };

    [SkillRecipe]
    private static Skill3ShurikenBounce ShurikenEvolved() => new() { bulletPrefab = GreatStar };

    /// <summary>
    /// The star touches the world in two ways: contacts of the body end in OnCollisionEnd, and hits
    /// on enemies go through AttackEnemy. Both add to the same count, so with a pierce count of 3,
    /// two hits and one bounce use it up. A hit on an enemy marked immueToDie isn't counted.
    /// </summary>
    private static Bullet3ShurikenBounce Assemble(BulletKit kit, string picture)
    {
        kit.BouncingBody(0.2f);
        kit.Hitbox(0.42f);
        kit.Picture(picture).Spinning(3.5f);
        return new();
    }
}
