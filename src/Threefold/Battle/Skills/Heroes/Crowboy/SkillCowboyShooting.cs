namespace Threefold;

/// <summary>Fires pairs of shots, and looks for the best target again before each one.</summary>
public sealed class SkillCowboyShooting : BaseSkillCharacterShoot
{
    private const int ShotsPerCount = 2;

    private Shots? shots;

    protected override IEnumerable<Wait> Volley(Vector2 targetPos) => shots ??= new Shots(this);

    /// <summary>From the end of the frame, each shot and the pause after it.</summary>
    private sealed class Shots(SkillCowboyShooting skill) : FrameEndVolley
    {
        private BulletStats stats;
        private int left;

        protected override void Aim() =>
            (stats, left) = (skill.Snapshot(), skill.TrueProjectileCount() * ShotsPerCount);

        protected override bool Fire(out Wait wait)
        {
            wait = default;
            if (left-- <= 0)
                return false;
            var host = skill.host;
            var target = skill.GetTargetPos().Position;
            host.Aim(target);
            skill.TakeBullet<BulletShootForward>(host.Muzzle, stats).Shoot((target - host.posSpawnBullet).Normalized());
            SoundController.Current.PlaySound(GameplaySound.CrowBoyShoot);
            wait = Wait.GameSeconds(skill.delayShot);
            return true;
        }
    }
}
