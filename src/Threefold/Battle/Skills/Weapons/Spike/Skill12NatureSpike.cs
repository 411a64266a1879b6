namespace Threefold;

/// <summary>Sends a fan of thorns at the nearest enemy, or any way when there is none.</summary>
public sealed class Skill12NatureSpike : PeriodicSkill
{
    /// <summary>The degrees between two neighbouring thorns.</summary>
    public float angleDelta;

    private SpareSteps<BurstSteps>? bursts;

    protected override IEnumerable<Wait> Volley() => (bursts ??= new(() => new BurstSteps(Burst))).Free();

    private void Burst()
    {
        var aim = Aim();
        int count = TrueProjectileCount();
        var stats = Snapshot();
        for (int i = 0; i < count; i++)
            TakeBullet<Bullet12NatureSpike>(host.pos2D, stats).Shoot(Fan.Direction(aim, i, count, angleDelta));
    }

    /// <summary>
    /// An enemy right on the host gives no way to go; a thorn sent nowhere would never reach its range, so it goes any
    /// way instead.
    /// </summary>
    private Vector2 Aim()
    {
        var way = SkillTargets.Nearest is { } nearest ? (nearest.cachePos2D - host.pos2D).Normalized() : Vector2.Zero;
        return way == Vector2.Zero ? Utils.GetRandomDirXY() : way;
    }
}
