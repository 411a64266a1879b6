/*
 * Takes over from the normal serve and sends out balls one after another, each in its own random
 * direction. The base class stops and restarts the auto-attack and repeats the bursts; the sound
 * plays once per use, the animation once per burst.
 */
namespace Threefold;

/// <summary>Serves a stream of balls in every direction.</summary>
public sealed class SkillPingPongSpecial() : TakeoverSkill(delayShot: 0.7f)
{
    private const float BallSeconds = 2;

    private SkillPingPongShoot? skillPingPongNormal;

    protected override BaseSkillCharacterShoot? AutoAttack =>
        skillPingPongNormal ??= host.charSkill.normalSkill as SkillPingPongShoot;

    protected override IEnumerable<Wait> Bursts()
    {
        SoundController.Current.PlaySound(GameplaySound.ChefFoxActive);
        return base.Bursts();
    }

    protected override IEnumerable<Wait> Burst()
    {
        host.animator.PlayActionSkillAnim();
        int count = TrueProjectileCount();
        var stats = RawSnapshot(BallSeconds);
        for (int i = 0; i < count; i++)
        {
            // At 0.7 seconds and 7 balls, one leaves every 0.1 seconds, so the burst fills
            // delayShot exactly.
            yield return Wait.GameSeconds(delayShot / count);
            var ball = TakeBullet<BulletCharSpacyNormal>(host.Muzzle, stats);
            ball.hasSound = false;
            ball.Shoot(Utils.GetRandomDirXY());
        }
        host.animator.StartAim();
    }
}
