/*
 * Each activation takes one plane from the pool and sends it off in a random direction; the plane
 * then drops its own bombs, drawn from the Bomb template.
 */
namespace Threefold;

/// <summary>Calls in a plane that carpets the screen with bombs. The plane and its bombs keep their templates' values.</summary>
public sealed class SkillPhoneCallPlane : BaseSkill
{
    private static readonly Template<BulletPlaneInstantKill> Bomb = BulletKit.Define(
        "plane_bomb",
        kit => new BulletPlaneInstantKill { bulletEff = kit.Effect("explosion_small", waits: true) }
    );

    /// <summary>
    /// Stays below Bomb, because static fields are initialised in textual order and this factory
    /// reads Bomb.
    /// </summary>
    private static readonly Template<BulletMotherPlaneDropBullet> Plane = BulletKit.Define(
        "plane",
        kit => new BulletMotherPlaneDropBullet
        {
            bulletDropPrefab = Bomb,
            plane = kit.Picture("strike/plane", order: BattleSorting.Sky).Node,
            shadow = kit.Picture("strike/plane_shadow", order: BattleSorting.Bullets).Node,
        }
    );

    private readonly BulletMotherPlaneDropBullet bulletPrefab = Plane;

    public static SkillPhoneCallPlane AddTo(Node parent) =>
        parent.AddChild("Plane Strike").Add(new SkillPhoneCallPlane());

    /// <summary>
    /// No position is given, since Shoot places the plane itself.
    /// </summary>
    public override void Activate() =>
        bulletPrefab.GetPooledInstance<BulletMotherPlaneDropBullet>().Shoot(Utils.GetRandomDirXY());
}
