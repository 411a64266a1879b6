namespace Threefold;

/// <summary>The templates of what the clown, the blacksmith, the doctor and the nurse throw. Numbers in content/assets/bullets.</summary>
public static class BossShots
{
    private const float PunchRadius = 0.38f;

    public static readonly Template<ClownPunceBullet> Punch = BulletKit.Define(
        "boss_punch",
        kit =>
        {
            kit.Picture("bosses/shots/punch", scale: 1.1f, order: BattleSorting.Effects + 1);
            var bullet = new ClownPunceBullet(kit.Effect("boss_punch_trail", waits: true));
            AddTrigger(kit.Node, PunchRadius, new SimpleEnemyBulletCollider(bullet));
            return bullet;
        }
    );

    private static void AddTrigger(Node bullet, float radius, Component listener) =>
        bullet
            .AddChild(new Node("Trigger") { Layer = BattleLayers.EnemyBullets })
            .With(new CircleCollider { Radius = radius, IsTrigger = true })
            .With(listener);
}
