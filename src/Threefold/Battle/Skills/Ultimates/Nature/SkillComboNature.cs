namespace Threefold;

/// <summary>Plants a tree where the host stands, once a cooldown.</summary>
public sealed class SkillComboNature : PeriodicSkill, IComboUltimate
{
    public int timesFired { get; private set; }

    public void GenerateBullet()
    {
        TakeBullet<BulletComboNature>(host.posSpawnBullet, Snapshot()).Shoot();
        timesFired++;
    }

    protected override IEnumerable<Wait> Volley()
    {
        GenerateBullet();
        yield break;
    }
}
