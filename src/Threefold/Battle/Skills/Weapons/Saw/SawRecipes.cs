/*
 * Builds the two saw templates and ties each to its skill. Each recipe method makes a new skill
 * that points at its template, and the skill takes its saws from there.
 */
namespace Threefold;

/// <summary>The saw drones, and the ring of burning saws that they evolve into.</summary>
public static class SawRecipes
{
    private static readonly Template<Bullet1Sawdrone> Saw = BulletKit.Define(
        "saw",
        kit =>
        {
            kit.Hitbox(0.55f);
            kit.Trail(Color.White.WithAlpha(0.5f), width: 0.8f);
            // The bullet raises and scales only this picture node as it drops in and lifts off,
            // while the orbit moves the bullet's own node, so the two motions don't disturb each
            // other.
            return new Bullet1Sawdrone { bulletEff = kit.Picture("shots/saw").Spinning(2.5f).Node };
        }
    );

    private static readonly Template<Bullet1SawExtreme> BurningSaw = BulletKit.Define(
        "saw_evolved",
        kit =>
        {
            kit.Hitbox(0.6f);
            kit.Trail(Theme.Orange, width: 1.2f, seconds: 0.24f);
            kit.Halo(Theme.Orange, 2.2f);
            kit.Picture("shots/saw_evolved").Spinning(3);
            kit.Effect("saw_sparks");
            return new Bullet1SawExtreme();
        }
    );

    [SkillRecipe]
    private static Skill1Sawdrone SawDrone() => new() { bulletPrefab = Saw };

    [SkillRecipe]
    private static Skill1SawExtreme SawExtreme() => new() { bulletPrefab = BurningSaw };
}
