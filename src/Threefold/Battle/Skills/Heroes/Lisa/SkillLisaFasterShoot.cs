/*
 * Takes over from the coin flick and throws bursts of coins spread evenly round a circle. The base
 * class stops and restarts the auto-attack and repeats the bursts, while the overrides add the
 * sound, the animation and the ring itself.
 */
namespace Threefold;

/// <summary>Throws rings of coins, every hit of which is critical.</summary>
public sealed class SkillLisaFasterShoot() : TakeoverSkill(delayShot: 0.4f)
{
    private SkillLisaCoinShoot? shootSkill;

    protected override BaseSkillCharacterShoot? AutoAttack =>
        shootSkill ??= host.charSkill.normalSkill as SkillLisaCoinShoot;

    /// <summary>
    /// The two waits add up to delayShot, which is the time the base loop counts for a burst.
    /// </summary>
    private Wait prepareShoot => Wait.GameSeconds(delayShot * 0.3f);
    private Wait endShoot => Wait.GameSeconds(delayShot * 0.7f);

    protected override void GenerateBullet()
    {
        SoundController.Current.PlaySound(GameplaySound.ChefFoxActive);
        base.GenerateBullet();
    }

    protected override IEnumerable<Wait> Bursts()
    {
        host.animator.PlayActionSkillAnim();
        return base.Bursts();
    }

    protected override IEnumerable<Wait> Burst()
    {
        var first = Utils.GetRandomDirXY();
        yield return prepareShoot;
        int count = TrueProjectileCount();
        var stats = RawSnapshot(duration: 0) with { critRate = 1 };
        for (int i = 0; i < count; i++)
        {
            var coin = TakeBullet<BulletCharLisaCoin>(host.Muzzle, stats);
            coin.hasSound = false;
            // With a count of 4, the coins leave at 0, 90, 180 and 270 degrees from the random
            // first direction.
            coin.Shoot(first.Rotated(360f / count * i));
        }
        yield return endShoot;
    }
}
