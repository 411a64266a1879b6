/*
 * Defines the ball template that both of Spacy's skills share. It carries two sprites because the
 * ball changes its look in flight: smashed on contact, and plain again once its speed has settled.
 */
namespace Threefold;

/// <summary>Spacy's serve and her multiball.</summary>
public static class SpacyRecipes
{
    private static readonly Template<BulletCharSpacyNormal> Ball = BulletKit.Define(
        "ball",
        kit =>
        {
            kit.BouncingBody(0.2f);
            kit.Hitbox(0.35f);
            kit.Trail(Theme.Orange.WithAlpha(0.8f), width: 0.45f, seconds: 0.15f);
            return new BulletCharSpacyNormal
            {
                bulletImage = kit.Picture("shots/ball"),
                bulletNormal = Sprite.Load("shots/ball"),
                bulletContact = Sprite.Load("shots/ball_smashed"),
            };
        }
    );

    [SkillRecipe]
    private static SkillPingPongShoot Serve() => new() { bulletPrefab = Ball };

    [SkillRecipe]
    private static SkillPingPongSpecial Multiball() => new() { bulletPrefab = Ball };
}
