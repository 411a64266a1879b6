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

    private static readonly Template<BulletCharCryptoDrone> Drone = BulletKit.Define(
        "drone",
        kit =>
            Assemble(
                kit,
                "shots/drone",
                (rig, figure) =>
                    new BulletCharCryptoDrone
                    {
                        bulletBasePrefab = Bolt,
                        posSpawnBullet = rig.Attach("muzzle", new Node("Muzzle")),
                        drone = rig,
                        mainObj = figure,
                    }
            )
    );

    private static readonly Template<BulletCharCryptoDroneBomb> Bomber = BulletKit.Define(
        "drone_bomber",
        kit =>
            Assemble(
                kit,
                "shots/drone_bomber",
                (rig, figure) =>
                    new BulletCharCryptoDroneBomb
                    {
                        bulletBasePrefab = Bomb,
                        posSpawnBullet = rig.Attach("muzzle", new Node("Muzzle")),
                        drone = rig,
                        mainObj = figure,
                    }
            )
    );

    [SkillRecipe]
    private static SkillCryptoDroneShoot KryptoDrones() => new() { bulletPrefab = Drone };

    [SkillRecipe]
    private static SkillCryptoDroneSummon KryptoBombers() => new() { bulletPrefab = Bomber };

    private static T Assemble<T>(BulletKit kit, string rigName, Func<Rig, Node, T> make)
    {
        var figure = kit.Node.AddChild("Figure");
        var rig = figure
            .AddChild("Look")
            .Scaled(FigureScale)
            .Add(new Rig(rigName) { SortingOrder = BattleSorting.Bullets, SortByY = true });
        return make(rig, figure);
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
                kit.Trail(trail, width: 0.22f, seconds: 0.1f);
                return new BulletCharCryptoDroneBase
                {
                    rotateEff = kit.Picture(sprite).Node,
                    explodeEff = Effects.Get(blast),
                };
            }
        );
}
