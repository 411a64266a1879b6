/*
 * Defines the robber's one shot, whose trigger child decides what a touch does: a barrier post
 * turns the shot toward the host's target, and a hero is hurt.
 */
namespace Threefold;

/// <summary>What the robber shoots. Its numbers are in content/assets/bullets.</summary>
public static class RobberBullets
{
    private const float BulletRadius = 0.26f;

    public static readonly Template<BulletBounce> Bounce = BulletKit.Define(
        "boss_robber_bullet",
        kit =>
        {
            kit.Picture("bosses/shots/robber_bullet", order: BattleSorting.Effects + 1);
            kit.Trail(Color.Hex("#ff3d9a"), width: 0.3f);
            var bullet = new BulletBounce();
            EnemyBullets.AddTrigger(kit.Node, BulletRadius, new BarrierBounceCollider(bullet));
            return bullet;
        }
    );
}
