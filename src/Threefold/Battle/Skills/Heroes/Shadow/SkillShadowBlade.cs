namespace Threefold;

/// <summary>One wide cut towards the target.</summary>
public sealed class SkillShadowBlade : BaseSkillCharacterShoot
{
    protected override IEnumerable<Wait> Volley(Vector2 targetPos)
    {
        yield return Wait.EndOfFrame;
        var muzzle = host.Muzzle;
        host.Aim(targetPos);
        TakeBullet<BulletCHarShadowSlash>(muzzle, Snapshot() with { dps = 0 })
            .Shoot(host.animator.spawnBullet, (targetPos - muzzle).Normalized());
        SoundController.Current.PlaySound(GameplaySound.ShadowShoot);
        yield return Wait.GameSeconds(delayShot);
    }
}
