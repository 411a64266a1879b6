/*
 * Runs each volley through one reusable Cut, which waits for the end of the frame, then aims,
 * releases the slash and waits delayShot, and then ends.
 */
namespace Threefold;

/// <summary>One wide cut towards the target.</summary>
public sealed class SkillShadowBlade : BaseSkillCharacterShoot
{
    private Cut? cut;

    protected override IEnumerable<Wait> Volley(Vector2 targetPos) => (cut ??= new Cut(this)).At(targetPos);

    /// <summary>At the end of the frame the cut, then the pause after it.</summary>
    private sealed class Cut(SkillShadowBlade skill) : AttackSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.EndOfFrame;
            if (step == 0)
                return true;
            if (step > 1)
                return false;
            var host = skill.host;
            // Read once before Aim, so the slash's start and its direction rest on the same point
            // even if aiming moves the weapon.
            var muzzle = host.Muzzle;
            host.Aim(target);
            skill
                .TakeBullet<BulletCHarShadowSlash>(muzzle, skill.Snapshot() with { dps = 0 })
                .Shoot(host.animator.spawnBullet, (target - muzzle).Normalized());
            SoundController.Current.PlaySound(GameplaySound.ShadowShoot);
            wait = Wait.GameSeconds(skill.delayShot);
            return true;
        }
    }
}
