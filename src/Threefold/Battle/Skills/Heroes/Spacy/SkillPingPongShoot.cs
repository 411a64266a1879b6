/*
 * Aims at the end of the frame, then serves the whole volley at once from one muzzle position and
 * one set of stats.
 */
namespace Threefold;

/// <summary>Serves one ball at the target, and any others in random directions.</summary>
public sealed class SkillPingPongShoot : BaseSkillCharacterShoot
{
    protected override IEnumerable<Wait> Volley(Vector2 targetPos)
    {
        yield return Wait.EndOfFrame;
        host.Aim(targetPos);
        int count = TrueProjectileCount();
        var stats = Snapshot();
        var muzzle = host.Muzzle;
        for (int i = 0; i < count; i++)
        {
            var ball = TakeBullet<BulletCharSpacyNormal>(muzzle, stats);
            ball.hasSound = true;
            // With a count of 3, ball 0 flies at the target and balls 1 and 2 each draw a random
            // direction.
            ball.Shoot(i == 0 ? (targetPos - muzzle).Normalized() : Utils.GetRandomDirXY());
        }
        yield return Wait.GameSeconds(delayShot);
    }
}
