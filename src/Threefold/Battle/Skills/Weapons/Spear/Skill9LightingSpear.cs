namespace Threefold;

/// <summary>Throws spears, one after another, onto random spots round the host.</summary>
public sealed class Skill9LightingSpear : PeriodicSkill
{
    private const float ThrowGap = 0.1f;
    private const float NearestLanding = 3;
    private const float FurthestLanding = 8;

    protected override float StartDelay => 1;

    protected override IEnumerable<Wait> Volley()
    {
        int count = TrueProjectileCount();
        var stats = Snapshot();
        for (int i = 0; i < count; i++)
        {
            yield return Wait.GameSeconds(ThrowGap);
            var landing = host.pos2D + Utils.GetRandomPosBetweenRange(NearestLanding, FurthestLanding);
            TakeBullet<Bullet9LightingSpear>(host.posSpawnBullet, stats).Shoot(landing);
        }
    }
}
