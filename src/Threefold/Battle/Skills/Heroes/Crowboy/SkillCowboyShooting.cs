namespace Threefold;

/// <summary>Fires pairs of shots, and looks for the best target again before each one.</summary>
public sealed class SkillCowboyShooting : BaseSkillCharacterShoot
{
    private const int ShotsPerCount = 2;

    protected override IEnumerable<Wait> Volley(Vector2 targetPos)
    {
        yield return Wait.EndOfFrame;
        var stats = Snapshot();
        for (int left = TrueProjectileCount() * ShotsPerCount; left > 0; left--)
        {
            var target = GetTargetPos().Position;
            host.Aim(target);
            TakeBullet<BulletShootForward>(host.Muzzle, stats).Shoot((target - host.posSpawnBullet).Normalized());
            SoundController.Current.PlaySound(GameplaySound.CrowBoyShoot);
            yield return Wait.GameSeconds(delayShot);
        }
    }
}
