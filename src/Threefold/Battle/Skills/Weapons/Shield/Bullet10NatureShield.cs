namespace Threefold;

/// <summary>
/// Keeps enemies' touch off its hero and heals it a little as it comes up; at the end of its time it bursts, hurting
/// everything round it.
/// </summary>
public sealed class Bullet10NatureShield : BaseBullet
{
    private const float CheckSeconds = 0.2f;
    private const float BurstDelay = 0.1f;
    private const float BurstFade = 0.9f;

    /// <summary>Keeps rounding from adding a step to a duration that is a whole number of them.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>The share of the hero's most health that it heals as it comes up.</summary>
    public float healPercent = 0.02f;

    private BaseCharacter? host;
    private Node? followPos;
    private bool stopping;

    public required ParticleEffect bulletEff { get; init; }
    public required ParticleEffect explodeEff { get; init; }

    public void Shoot(BaseCharacter host, Node followPos)
    {
        (this.host, this.followPos) = (host, followPos);
        Node.Position = host.pos2D;
        stopping = false;
        bulletEff.Node.Active = true;
        bulletEff.Play();
        explodeEff.Node.SetScale(aoeRange);
        StartRoutine(IECheckHitTarget());
    }

    /// <summary>Bursts now, unless it is bursting already.</summary>
    public void ForceStop()
    {
        if (stopping)
            return;
        StopAllRoutines();
        StartRoutine(StopBullet());
    }

    protected override void OnFrame()
    {
        if (followPos is not null)
            Node.Position = followPos.Position;
    }

    private IEnumerable<Wait> IECheckHitTarget()
    {
        var hero = host!;
        hero.invicible = true;
        if (healPercent > 0)
            hero.Heal(healPercent * hero.GetMaxHP());
        for (float elapsed = Tolerance; elapsed < bulletDuration; elapsed += CheckSeconds)
            yield return Wait.GameSeconds(CheckSeconds);
        yield return Wait.For(StopBullet());
    }

    private IEnumerable<Wait> StopBullet()
    {
        stopping = true;
        bulletEff.Stop();
        bulletEff.Node.Active = false;
        host!.invicible = false;
        explodeEff.Play();
        PlaySound();
        yield return Wait.GameSeconds(BurstDelay);
        CircleCastDamage(Node.Position, dmg, aoeRange);
        yield return Wait.GameSeconds(BurstFade);
        explodeEff.Stop();
        ReturnToPool();
    }
}
