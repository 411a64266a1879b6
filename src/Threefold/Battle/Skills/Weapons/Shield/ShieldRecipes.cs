/*
 * Defines the templates for the shield, the cactus and the cactus's spikes, and the two skills
 * that use them. The spikes have no skill of their own: each cactus takes them from their template
 * when its volleys component calls for one.
 */
namespace Threefold;

/// <summary>The leaf shield, and the patch of cacti that it evolves into.</summary>
public static class ShieldRecipes
{
    private static readonly Template<Bullet10NatureShield> Shield = BulletKit.Define(
        "shield",
        kit =>
        {
            var look = kit.Effect("shield_leaves", waits: true);
            // The bubble hangs under the leaves' node, so it vanishes with them when the burst
            // switches that node off.
            look.Node.AddChild("Bubble")
                .Add(new SpriteRenderer("shots/shield") { SortingOrder = BattleSorting.Bullets })
                .Spinning(0.15f);
            return new Bullet10NatureShield { bulletEff = look, explodeEff = kit.Effect("shield_burst", waits: true) };
        }
    );

    private static readonly Template<BulletShootForward> Spike = BulletKit.Define(
        "cactus_spike",
        kit =>
        {
            kit.Hitbox(0.25f);
            return new BulletShootForward { rotateEff = [kit.Picture("shots/cactus_spike").Node] };
        }
    );

    /// <summary>
    /// Static fields are set in the order they are written, so Spike has to stand above this one to
    /// be ready whenever the cactus is built.
    /// </summary>
    private static readonly Template<Bullet10Cactus> Cactus = BulletKit.Define(
        "cactus",
        kit =>
        {
            kit.Effect("cactus_sprout");
            // The cactus grows to a scale of 1, and its picture is drawn larger than that.
            var plant = kit.Node.AddChild("Cactus");
            plant
                .AddChild("Picture")
                .Scaled(1.5f)
                .Add(new SpriteRenderer("shots/cactus") { SortingOrder = BattleSorting.Figures });
            // Spikes leave from 0.45 above the cactus's foot and start 0.5 further along their
            // way, so one thrown straight up by a unit direction starts 0.95 above it. The bullet
            // tweens only the plant node, so this point doesn't grow or shrink with the plant.
            var cactus = new Bullet10Cactus
            {
                cactus = plant,
                bulletSpike = Spike,
                spawnBulletPos = kit.Node.AddChild(new Node("Spikes") { LocalPosition = new(0, 0.45f) }),
            };
            // It must hold this same cactus, because it reads the volley times from it, resets its
            // hasShot flags on enabling and calls its GenerateBullet.
            kit.Node.Add(new CactusVolleys(cactus));
            return cactus;
        }
    );

    [SkillRecipe]
    private static Skill10NatureShield NatureShield() => new() { bulletPrefab = Shield };

    [SkillRecipe]
    private static SkillDropBullet NatureShieldEvolved() => new() { bulletPrefab = Cactus };
}
