/*
 * Runs each volley as a short sequence of steps: aim and wait 15% of delayShot, throw the coin and
 * wait the other 85%, then end. The Flick that holds these steps is made at the first volley and
 * reused, with At handing it the new target.
 */
namespace Threefold;

/// <summary>Flicks one coin at a time, from each hand in turn.</summary>
public sealed class SkillLisaCoinShoot : BaseSkillCharacterShoot
{
    private bool ShootL;

    private Wait prepareShoot => Wait.GameSeconds(delayShot * 0.15f);
    private Wait waitEndShoot => Wait.GameSeconds(delayShot * 0.85f);

    public override void Activate()
    {
        // The first flick after an activation aims with rightHand false; step 0 then flips the
        // flag, so the hands alternate.
        ShootL = true;
        base.Activate();
    }

    private Flick? flick;

    protected override IEnumerable<Wait> Volley(Vector2 targetPos) => (flick ??= new Flick(this)).At(targetPos);

    /// <summary>The hand goes up, the coin flies, and the hand comes down.</summary>
    private sealed class Flick(SkillLisaCoinShoot skill) : AttackSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            var host = skill.host;
            switch (step)
            {
                case 0:
                    host.Aim(target, rightHand: !skill.ShootL);
                    skill.ShootL = !skill.ShootL;
                    wait = skill.prepareShoot;
                    return true;
                case 1:
                    var coin = skill.TakeBullet<BulletCharLisaCoin>(host.Muzzle, skill.Snapshot());
                    // The ring skill silences coins of this same template, so the flag is set on
                    // every throw, before Shoot reads it.
                    coin.hasSound = true;
                    coin.Shoot((target - host.posSpawnBullet).Normalized());
                    wait = skill.waitEndShoot;
                    return true;
                default:
                    wait = default;
                    return false;
            }
        }
    }
}
