namespace Threefold;

/// <summary>Wraps the host in a new shield each cooldown. A shield still up then bursts early to make way.</summary>
public sealed class Skill10NatureShield : PeriodicSkill
{
    private Bullet10NatureShield? activeBullet;

    protected override float StartDelay => 1;

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        if (activeBullet is { IsLive: true })
            activeBullet.ForceStop();
        activeBullet = TakeBullet<Bullet10NatureShield>(host.pos2D, Snapshot());
        activeBullet.Shoot(host, host.spawnBulletPos);
    }
}
