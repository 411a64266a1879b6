namespace Threefold;

/// <summary>The templates of what enemies shoot, burst into and leave behind. Their numbers are in content/assets/bullets.</summary>
public static class EnemyBullets
{
    // Each hitbox is a little smaller than its picture, so that a near miss is a miss.
    private const float ShotRadius = 0.2f;
    private const float OrbRadius = 0.36f;
    private const float GroundSpikeRadius = 0.45f;
    private const float GroundSpikeSeconds = 0.45f;

    public static readonly Template<BulletEnemySimple> Spit = BulletKit.Define(
        "enemy_spit",
        kit =>
        {
            var bullet = new BulletEnemySimple { picture = kit.Picture("enemies/shots/spit").Node };
            AddTrigger(kit.Node, ShotRadius, new BulletEnemyCollider(bullet));
            return bullet;
        }
    );

    public static readonly Template<SimpleEnemyBullet> Spike = BulletKit.Define(
        "enemy_spike",
        kit =>
        {
            kit.Picture("enemies/shots/spike");
            var bullet = new SimpleEnemyBullet();
            AddTrigger(kit.Node, ShotRadius, new SimpleEnemyBulletCollider(bullet));
            return bullet;
        }
    );

    public static readonly Template<SimpleParticleEnemyBullet> Orb = BulletKit.Define(
        "enemy_orb",
        kit =>
        {
            kit.Picture("enemies/shots/orb", scale: 1.4f, order: BattleSorting.Effects + 1);
            var bullet = new SimpleParticleEnemyBullet(kit.Effect("enemy_orb_trail", waits: true));
            AddTrigger(kit.Node, OrbRadius, new SimpleEnemyBulletCollider(bullet));
            return bullet;
        }
    );

    public static readonly Template<BulletEnemyExplode> Blast = BulletKit.Define(
        "enemy_blast",
        kit => new BulletEnemyExplode(kit.Effect("enemy_blast", waits: true))
        {
            targetLayerMask = BattleLayers.HeroMask,
        }
    );

    public static readonly Template<BulletEnemyGroundDps> AcidPool = BulletKit.Define(
        "enemy_acid_pool",
        kit =>
        {
            var pool = kit.Effect("enemy_acid_pool", waits: true);
            var fizz = kit.Effect("enemy_acid_fizz", waits: true);
            fizz.Node.SetParent(pool.Node);
            return new BulletEnemyGroundDps([pool, fizz]) { targetLayerMask = BattleLayers.HeroMask };
        }
    );

    /// <summary>One spike of a smash. It is pooled as an effect, so its bullet stays for all who step on it.</summary>
    public static readonly Template<ParticlesPool> GroundSpike = new(
        "Ground spike",
        node =>
        {
            var sting = node.Add(new BulletEnemySimple());
            AddTrigger(node, GroundSpikeRadius, new BulletEnemyCollider(sting));
            var effect = node.AddChild("Look").Add(new ParticleEffect("enemy_ground_spike"));
            return node.Add(new ParticlesPool(effect) { hideDuration = GroundSpikeSeconds });
        }
    );

    /// <summary>A shot's hitbox, on the layer that meets heroes and the barrier's posts.</summary>
    internal static void AddTrigger(Node bullet, float radius, Component listener) =>
        bullet
            .AddChild(new Node("Trigger") { Layer = BattleLayers.EnemyBullets })
            .With(new CircleCollider { Radius = radius, IsTrigger = true })
            .With(listener);
}
