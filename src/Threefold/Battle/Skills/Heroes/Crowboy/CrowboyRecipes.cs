/*
 * Defines the two bullets and the skills that carry them. Both bullets hand over their picture's
 * node as the part to turn in flight, a still picture for the slug and running frames for the
 * crow.
 */
namespace Threefold;

/// <summary>Crowboy's revolver and his flock.</summary>
public static class CrowboyRecipes
{
    private static readonly Template<BulletShootForward> Slug = BulletKit.Define(
        "slug",
        kit =>
        {
            kit.Hitbox(0.3f);
            kit.Trail(Theme.Yellow, width: 0.28f, seconds: 0.1f);
            return new BulletShootForward { rotateEff = [kit.Picture("shots/slug").Node] };
        }
    );

    private static readonly Template<BulletCharCowboyCrowd> Crow = BulletKit.Define(
        "crow",
        kit =>
        {
            kit.Hitbox(0.7f);
            kit.Trail(Theme.Cream.WithAlpha(0.55f), width: 0.7f, seconds: 0.25f);
            return new BulletCharCowboyCrowd
            {
                rotateEff = [kit.Frames("shots/crow", framesPerSecond: 9).Node],
                hitFx = Effects.Get("feathers"),
            };
        }
    );

    [SkillRecipe]
    private static SkillCowboyShooting Revolver() => new() { bulletPrefab = Slug };

    /// <summary>
    /// The recipe sets no spawnRate, so unless it is filled elsewhere the skill falls back on its
    /// default gap.
    /// </summary>
    [SkillRecipe]
    private static SkillCowboyCrowd Flock() => new() { bulletPrefab = Crow };
}
