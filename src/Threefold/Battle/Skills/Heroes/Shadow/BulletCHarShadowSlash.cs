namespace Threefold;

/// <summary>The arc of a sword stroke. It moves with the blade and hurts once, in a circle ahead of it.</summary>
public sealed class BulletCHarShadowSlash : FollowingBullet
{
    private const float SwingSeconds = 0.15f;
    private const float FadeSeconds = 0.5f;

    public required ParticleEffect bulletEff { get; init; }
    public required Node slashPoint { get; init; }

    public void Shoot(Node host, Vector2 firstDir)
    {
        this.host = host;
        bulletEff.Node.MirrorIfLeft(firstDir);
        Node.SetScale(aoeRange);
        Node.FaceFlight(firstDir);
        StartRoutine(slash ??= new SlashSteps(this));
    }

    private SlashSteps? slash;

    /// <summary>The swing, its cut, and the fading trail, after which the slash goes back.</summary>
    private sealed class SlashSteps(BulletCHarShadowSlash slash) : ReusableSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            switch (step)
            {
                case 0:
                    slash.bulletEff.Play();
                    wait = Wait.GameSeconds(SwingSeconds);
                    return true;
                case 1:
                    slash.CircleCastDamage(slash.slashPoint.Position, slash.dmg, slash.aoeRange);
                    wait = Wait.GameSeconds(FadeSeconds);
                    return true;
                default:
                    slash.host = null;
                    slash.bulletEff.Stop();
                    slash.ReturnToPool();
                    wait = default;
                    return false;
            }
        }
    }
}
