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
        StartRoutine(Slash());
    }

    private IEnumerable<Wait> Slash()
    {
        bulletEff.Play();
        yield return Wait.GameSeconds(SwingSeconds);
        CircleCastDamage(slashPoint.Position, dmg, aoeRange);
        yield return Wait.GameSeconds(FadeSeconds);
        host = null;
        bulletEff.Stop();
        ReturnToPool();
    }
}
