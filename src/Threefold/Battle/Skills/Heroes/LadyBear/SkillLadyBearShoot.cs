/*
 * Aims at the end of the frame, throws one ice cream whose Shoot takes the landing point itself,
 * then waits delayShot.
 */
namespace Threefold;

/// <summary>Lobs one ice cream onto the target.</summary>
public sealed class SkillLadyBearShoot : BaseSkillCharacterShoot
{
    protected override IEnumerable<Wait> Volley(Vector2 targetPos)
    {
        yield return Wait.EndOfFrame;
        host.Aim(targetPos);
        TakeBullet<BulletCharLadyBearIceCream>(host.Muzzle, Snapshot()).Shoot(targetPos);
        yield return Wait.GameSeconds(delayShot);
    }
}
