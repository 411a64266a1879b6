/*
 * Holds the recipes for the bosses' shots and for what they leave on the ground. Most go through
 * BulletKit.Define, which gives a kit for the picture and the effects; the recipe then makes the
 * bullet and, for a flying shot, a trigger that reports to it. The smash shock is built by hand on
 * a plain node. The poison needle refers to the poison pool, which it takes when it hits a hero.
 */
namespace Threefold;

/// <summary>The templates of what the clown, the blacksmith, the doctor and the nurse throw. Numbers in content/assets/bullets.</summary>
public static class BossShots
{
    private const float PunchRadius = 0.38f;
    private const float HammerRadius = 0.55f;
    private const float ShockRadius = 0.5f;
    private const float ShockSeconds = 0.45f;
    private const float NeedleRadius = 0.25f;

    public static readonly Template<ClownPunceBullet> Punch = BulletKit.Define(
        "boss_punch",
        kit =>
        {
            kit.Picture("bosses/shots/punch", scale: 1.1f, order: BattleSorting.Effects + 1);
            // The trail is handed to the bullet, which is why it is made to wait.
            var bullet = new ClownPunceBullet(kit.Effect("boss_punch_trail", waits: true));
            EnemyBullets.AddTrigger(kit.Node, PunchRadius, new SimpleEnemyBulletCollider(bullet));
            return bullet;
        }
    );

    public static readonly Template<HammerBullet> Hammer = BulletKit.Define(
        "boss_hammer",
        kit =>
        {
            var picture = kit.Picture("bosses/shots/hammer", scale: 1f, order: BattleSorting.Effects + 1);
            // The bullet gets the picture's own node, while the trigger sits on the root node.
            var bullet = new HammerBullet(picture.Node);
            EnemyBullets.AddTrigger(kit.Node, HammerRadius, new SimpleEnemyBulletCollider(bullet));
            return bullet;
        }
    );

    /// <summary>One burst of a hammer smash. Unlike the big guy's spikes it carries a damage of its own.</summary>
    public static readonly Template<ParticlesPool> SmashShock = new(
        "Smash shock",
        node =>
        {
            var sting = node.Add(new BulletEnemySimple());
            // This template does not go through BulletKit.Define, so it fills in its numbers
            // itself.
            new TuningFile("assets/bullets/boss_smash_shock.json").Fill(sting);
            EnemyBullets.AddTrigger(node, ShockRadius, new BulletEnemyCollider(sting));
            // The effect sits on a child node; the trigger and the ParticlesPool that is given the
            // effect share the root.
            var effect = node.AddChild("Look").Add(new ParticleEffect("boss_smash_shock"));
            return node.Add(new ParticlesPool(effect) { hideDuration = ShockSeconds });
        }
    );

    /// <summary>
    /// It has no trigger here, only the hero mask. The needle places it at its own position, passes
    /// on its stats and starts it with Shoot.
    /// </summary>
    public static readonly Template<EnemyBulletGroundDps> PoisonPool = BulletKit.Define(
        "boss_poison_pool",
        kit => new EnemyBulletGroundDps(kit.Effect("boss_poison_pool", waits: true))
        {
            targetLayerMask = BattleLayers.HeroMask,
        }
    );

    public static readonly Template<DoctorNeedleBullet> PoisonNeedle = BulletKit.Define(
        "boss_poison_needle",
        kit =>
        {
            kit.Picture("bosses/shots/poison_needle", scale: 0.9f, order: BattleSorting.Effects + 1);
            // This trail does not wait, because DoctorNeedleBullet is given no effect that it
            // could start.
            kit.Effect("boss_poison_trail");
            // Static fields are set from top to bottom, so PoisonPool above is ready by the time
            // this recipe runs.
            var bullet = new DoctorNeedleBullet { toxicBullet = PoisonPool };
            // A trigger of its own kind, since this needle must also hear of enemies: MeetEnemy
            // turns it at the barrier's posts and counts what it passes through.
            EnemyBullets.AddTrigger(kit.Node, NeedleRadius, new DoctorNeedleCollider(bullet));
            return bullet;
        }
    );

    public static readonly Template<NeedleBullet> HealNeedle = BulletKit.Define(
        "boss_heal_needle",
        kit =>
        {
            kit.Picture("bosses/shots/heal_needle", scale: 0.9f, order: BattleSorting.Effects + 1);
            var bullet = new NeedleBullet(kit.Effect("boss_heal_trail", waits: true))
            {
                healParticle = PlayerHealPArticles.Recipe,
            };
            EnemyBullets.AddTrigger(kit.Node, NeedleRadius, new SimpleEnemyBulletCollider(bullet));
            return bullet;
        }
    );
}
