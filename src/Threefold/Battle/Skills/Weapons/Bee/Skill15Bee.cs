namespace Threefold;

/// <summary>Lets a swarm of bees loose at once, each flying off a different way.</summary>
public sealed class Skill15Bee : PeriodicSkill
{
    private SpareSteps<BurstSteps>? bursts;

    protected override IEnumerable<Wait> Volley() => (bursts ??= new(() => new BurstSteps(Burst))).Free();

    private void Burst()
    {
        int count = TrueProjectileCount();
        var stats = Snapshot();
        for (int i = 0; i < count; i++)
            TakeBullet<Bullet15Bee>(host.posSpawnBullet, stats).Shoot(Utils.GetRandomDirXY());
    }
}
