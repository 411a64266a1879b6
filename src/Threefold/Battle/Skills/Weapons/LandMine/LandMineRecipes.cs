namespace Threefold;

/// <summary>The land mine, and the cluster mine that it evolves into.</summary>
public static class LandMineRecipes
{
    private static readonly Template<Bullet14LandMine> Mine = BulletKit.Define(
        "mine",
        kit => new Bullet14LandMine { mine = Picture(kit, "mine"), explodingEffect = Effects.Get("explosion_small") }
    );

    private static readonly Template<Bullet14LandMineSerial> Cluster = BulletKit.Define(
        "mine_evolved",
        kit => new Bullet14LandMineSerial
        {
            mine = Picture(kit, "mine_evolved"),
            explodingEffect = Effects.Get("warhead_blast"),
            subExplodingEff = Effects.Get("explosion_small"),
        }
    );

    [SkillRecipe]
    private static SkillDropBullet LandMine() => new() { bulletPrefab = Mine };

    [SkillRecipe]
    private static SkillDropBullet LandMineEvolved() => new() { bulletPrefab = Cluster };

    /// <summary>It lies flat, under the figures that walk over it.</summary>
    private static Node Picture(BulletKit kit, string name) =>
        kit.Picture($"shots/{name}", order: BattleSorting.GroundEffects + 1).Node;
}
