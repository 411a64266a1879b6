/*
 * Builds the two bombs, which differ in name and colour and go to the same skill. One call of
 * Define makes a pair of templates: the pool that stays on the ground, and the bomb that takes a
 * pool from it on landing.
 */
namespace Threefold;

/// <summary>The acid flask, and the downpour of barrels that it evolves into.</summary>
public static class PoisonBombRecipes
{
    private static readonly Template<Bullet5PoisonBomb> Flask = Define("acid", Color.Hex("#e8f542"));
    private static readonly Template<Bullet5PoisonBomb> Barrel = Define("acid_evolved", Color.Hex("#4df5d0"));

    [SkillRecipe]
    private static Skill5PoisonBomb PoisonBomb() => new() { bulletPrefab = Flask };

    [SkillRecipe]
    private static Skill5PoisonBomb PoisonBombEvolved() => new() { bulletPrefab = Barrel };

    private static Template<Bullet5PoisonBomb> Define(string name, Color color)
    {
        // Made first, because the bomb's builder below holds on to it as bulletDps.
        var pool = BulletKit.Define(
            $"{name}_pool",
            kit =>
            {
                kit.Effect("acid_splash").Tint = color;
                var ground = new BulletPoisonGround { bulletEff = kit.Effect("acid_fumes") };
                ground.bulletEff.Tint = color;
                // The puddle is given the ground bullet as well as the picture, since it reads
                // that bullet's bulletDuration to know when to dry up.
                kit.Node.Add(new Puddle(ground, kit.Picture($"shots/{name}_pool", order: BattleSorting.GroundEffects)));
                return ground;
            }
        );
        return BulletKit.Define(
            name,
            kit =>
            {
                kit.Trail(color, width: 0.5f, seconds: 0.12f);
                return new Bullet5PoisonBomb { bulletDps = pool, rotateBullet = kit.Picture($"shots/{name}").Node };
            }
        );
    }
}
