/*
 * GenerateBullet plays the sound and hands over to the base skill, whose single burst animates the
 * chef, serves the meal partway through and waits out the rest.
 */
namespace Threefold;

/// <summary>Serves one meal, which heals the whole squad. Its damage is the share of each hero's health that comes back.</summary>
public sealed class SkillChefFoxHealAll() : TakeoverSkill(delayShot: 1)
{
    private const float CookShare = 0.3f;

    private SkillAhCherryBow? chefSkill;

    /// <summary>
    /// Only a successful cast is kept; while it gives null, the next read looks again.
    /// </summary>
    protected override BaseSkillCharacterShoot? AutoAttack =>
        chefSkill ??= host.charSkill.normalSkill as SkillAhCherryBow;

    protected override object[] DescriptionValues => [Percent(dmg[0])];

    protected override void GenerateBullet()
    {
        SoundController.Current.PlaySound(GameplaySound.ChefFoxActive);
        base.GenerateBullet();
    }

    protected override IEnumerable<Wait> Bursts() => Burst();

    protected override IEnumerable<Wait> Burst()
    {
        host.animator.PlayActionSkillAnim();
        // With a delayShot of 1, the meal comes after 0.3 seconds and 0.7 follow, so the burst
        // lasts delayShot in all.
        yield return Wait.GameSeconds(delayShot * CookShare);
        var meal = new BulletStats { dmg = AtLevel(dmg), bulletDuration = AtLevel(bulletDuration) };
        TakeBullet<BulletCharChefFolkHealAll>(host.pos2D, meal).Shoot(host.Node);
        yield return Wait.GameSeconds(delayShot * (1 - CookShare));
    }
}
