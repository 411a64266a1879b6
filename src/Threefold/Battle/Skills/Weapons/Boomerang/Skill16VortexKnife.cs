namespace Threefold;

/// <summary>Throws a ring of knives at once, evenly spread, that spiral out from the host.</summary>
public sealed class Skill16VortexKnife : ObservedPeriodicSkill
{
    private const float FullTurn = 360;

    private SpareSteps<BurstSteps>? bursts;

    protected override IEnumerable<Wait> Volley() => (bursts ??= new(() => new BurstSteps(Burst))).Free();

    private void Burst()
    {
        int count = TrueProjectileCount();
        var stats = Snapshot();
        var centre = host.posSpawnBullet;
        for (int k = 0; k < count; k++)
            TakeBullet<Bullet16VortexKnife>(centre, stats).Shoot(centre, k * FullTurn / count);
    }
}
