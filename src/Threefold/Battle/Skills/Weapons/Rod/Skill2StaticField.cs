namespace Threefold;

/// <summary>Keeps one field round the host. It appears at the first re-activation, when the choice that added it has closed.</summary>
public sealed class Skill2StaticField : ActiveSkill
{
    private Bullet2StaticField? activeBullet;

    public override void ReActivate()
    {
        if (!host.isAlive)
            return;
        if (activeBullet is null)
        {
            StopAllRoutines();
            StartRoutine(GenBulletAura());
            return;
        }
        activeBullet.InitStat(Snapshot());
        activeBullet.OnReactiveSkill(host.spawnBulletPos);
    }

    public override void DeActivate() => activeBullet?.ReturnToPool();

    private IEnumerable<Wait> GenBulletAura()
    {
        yield return Wait.For(LoadBullet());
        activeBullet = TakeBullet<Bullet2StaticField>(host.pos2D, Snapshot());
        activeBullet.Shoot(host.spawnBulletPos);
    }
}
