/*
 * Both recipes give the same spread skill a Bullet7Kunai template. Define builds the two, so a
 * change to the hitbox or the trail's width there alters both weapons, while the trail's colour
 * and seconds are set one by one.
 */
namespace Threefold;

/// <summary>The kunai, and the storm of spirit blades that they evolve into.</summary>
public static class KunaiRecipes
{
    private static readonly Template<Bullet7Kunai> Steel = Define(
        "kunai",
        Color.White.WithAlpha(0.7f),
        trailSeconds: 0.1f
    );
    private static readonly Template<Bullet7Kunai> Spirit = Define(
        "kunai_evolved",
        Color.Hex("#7fe8ff"),
        trailSeconds: 0.16f
    );

    [SkillRecipe]
    private static SkillShootSpreadBullet Kunai() => new() { bulletPrefab = Steel };

    [SkillRecipe]
    private static SkillShootSpreadBullet KunaiEvolved() => new() { bulletPrefab = Spirit };

    /// <summary>
    /// The name serves twice, as the template's name and as its picture's under shots, so the two
    /// must match.
    /// </summary>
    private static Template<Bullet7Kunai> Define(string name, Color trail, float trailSeconds) =>
        BulletKit.Define(
            name,
            kit =>
            {
                kit.Hitbox(0.3f);
                kit.Trail(trail, width: 0.3f, trailSeconds);
                return new Bullet7Kunai { rotateEff = [kit.Picture($"shots/{name}").Node] };
            }
        );
}
