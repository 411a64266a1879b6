/*
 * Draws the bow for 0.7 of delayShot, drops a whole volley of arrows in one frame, and aims again
 * after the remaining 0.3.
 */
namespace Threefold;

/// <summary>Shoots at the sky, and great arrows come down all round the hero.</summary>
public sealed class SkillAhCherryArrowRain() : TakeoverSkill(delayShot: 1)
{
    private const float DrawShare = 0.7f;
    private const float RainRadius = 8;
    private const float ArrowSeconds = 2;

    private SkillAhCherryBow? bowSkill;

    protected override BaseSkillCharacterShoot? AutoAttack =>
        bowSkill ??= host.charSkill.normalSkill as SkillAhCherryBow;

    protected override IEnumerable<Wait> Burst()
    {
        host.animator.PlayActionSkillAnim();
        yield return Wait.GameSeconds(delayShot * DrawShare);
        // Read once after the draw, so the whole rain shares one set of stats.
        var stats = RawSnapshot(ArrowSeconds);
        for (int left = TrueProjectileCount(); left > 0; left--)
        {
            // Serves as the arrow's place and as its direction, so arrows to the hero's left are
            // mirrored.
            var offset = Utils.GetRandomPosXY(RainRadius);
            TakeBullet<BulletCharAhCherryArrowDrop>(host.pos2D + offset, stats).Shoot(offset);
            SoundController.Current.PlaySound(GameplaySound.AhCherryActive);
        }
        yield return Wait.GameSeconds(delayShot * (1 - DrawShare));
        host.animator.StartAim();
    }
}
