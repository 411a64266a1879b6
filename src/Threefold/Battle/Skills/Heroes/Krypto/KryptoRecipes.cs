/*
 * Links each skill to its drone, and each drone to what it fires: the drones are built with Bolt,
 * the bombers with Bomb. DefineShot makes both shots and Parts makes both figures, so a change in
 * either helper reaches both skills.
 */
namespace Threefold;

/// <summary>Krypto's drones and his wing of bombers, with what they fire and drop.</summary>
public static class KryptoRecipes
{
    /// <summary>Drawn as large as they must be to read among the crowd.</summary>
    private const float FigureScale = 1.3f;

    private static readonly Template<BulletCharCryptoDroneBase> Bolt = DefineShot(
        "drone_bolt",
        "shots/drone_bolt",
        Theme.Yellow,
        "hit"
    );

    private static readonly Template<BulletCharCryptoDroneBase> Bomb = DefineShot(
        "drone_bomb",
        "shots/drone_bomb",
        Color.Hex("#ff8a2e"),
        "explosion_small"
    );

    /// <summary>
    /// Static fields are filled from top to bottom, so the shots stay declared above the drones
    /// whose builders read them.
    /// </summary>
    private static readonly Template<BulletCharCryptoDrone> Drone = BulletKit.Define(
        "drone",
        kit => new BulletCharCryptoDrone(Parts(kit, "shots/drone", Bolt))
    );

    private static readonly Template<BulletCharCryptoDroneBomb> Bomber = BulletKit.Define(
        "drone_bomber",
        kit => new BulletCharCryptoDroneBomb(Parts(kit, "shots/drone_bomber", Bomb))
    );

    [SkillRecipe]
    private static SkillCryptoDroneShoot KryptoDrones() => new() { bulletPrefab = Drone };

    [SkillRecipe]
    private static SkillCryptoDroneSummon KryptoBombers() => new() { bulletPrefab = Bomber };

    private static DroneParts Parts(BulletKit kit, string rigName, BulletCharCryptoDroneBase shot)
    {
        // The drone overwrites this node's scale to face left or right. The figure's own
        // enlargement therefore sits on a child, where mirroring can't wipe it out.
        var side = kit.Node.AddChild("Figure");
        var figure = side.AddChild("Look")
            .Scaled(FigureScale)
            .Add(new Rig(rigName) { SortingOrder = BattleSorting.Bullets, SortByY = true });
        // Attached to the rig, so that shots leave from where the figure carries its muzzle.
        return new DroneParts(figure, side, figure.Attach("muzzle", new Node("Muzzle")), shot);
    }

    private static Template<BulletCharCryptoDroneBase> DefineShot(
        string name,
        string sprite,
        Color trail,
        string blast
    ) =>
        BulletKit.Define(
            name,
            kit =>
            {
                // A shot gets no hitbox: it passes over everything and deals its damage in a
                // circle on arrival.
                kit.Trail(trail, width: 0.22f, seconds: 0.1f);
                return new BulletCharCryptoDroneBase
                {
                    rotateEff = kit.Picture(sprite).Node,
                    explodeEff = Effects.Get(blast),
                };
            }
        );
}
