/*
 * Builds the bullet templates behind Lady Bear's two skills and plugs each into the skill that
 * throws it. A kit callback assembles the nodes, sprites and effect of a bullet, and the template
 * is held in a static field. The recipe methods only create a skill with that template as its
 * bulletPrefab, and the skill takes its bullets from there when it fires.
 */
namespace Threefold;

/// <summary>Lady Bear's ice creams and her bears.</summary>
public static class LadyBearRecipes
{
    /// <summary>A bear stands a head taller than the crowd.</summary>
    private const float FigureScale = 1.2f;

    private static readonly Template<BulletCharLadyBearIceCream> IceCream = BulletKit.Define(
        "ice_cream",
        kit =>
        {
            // The turn node sits under the falling one, so Shoot can give the sprite a random
            // angle without turning the bullet's root, and switching the falling node off hides
            // the sprite too.
            var fall = kit.Node.AddChild("Falling");
            var spin = fall.AddChild("Turn");
            spin.Add(new SpriteRenderer("shots/ice_cream") { SortingOrder = BattleSorting.Bullets });
            var landed = kit.Node.AddChild("Landed");
            landed.Add(new SpriteRenderer("shots/ice_cream_splat") { SortingOrder = BattleSorting.GroundEffects });
            return new BulletCharLadyBearIceCream
            {
                fallObj = fall,
                rotateBullet = spin,
                landingObj = landed,
                ContactEff = kit.Effect("frost_burst", waits: true),
            };
        }
    );

    private static readonly Template<BulletCharLadyBearBear> Bear = BulletKit.Define(
        "bear",
        kit => new BulletCharLadyBearBear
        {
            animCharacter = kit
                .Node.AddChild("Figure")
                .Scaled(FigureScale)
                .Add(new Rig("shots/bear") { SortingOrder = BattleSorting.Figures, SortByY = true }),
            bulletFreeze = Effects.Get("frost_burst"),
        }
    );

    [SkillRecipe]
    private static SkillLadyBearShoot IceCreamToss() => new() { bulletPrefab = IceCream };

    [SkillRecipe]
    private static SkillLadyBearSummon BearHug() => new() { bulletPrefab = Bear };
}
