namespace Threefold;

/// <summary>Throws spears, one after another, onto random spots round the host.</summary>
public sealed class Skill9LightingSpear : PeriodicSkill
{
    private const float ThrowGap = 0.1f;
    private const float NearestLanding = 3;
    private const float FurthestLanding = 8;

    protected override float StartDelay => 1;

    private SpareSteps<Throws>? throws;

    protected override IEnumerable<Wait> Volley() => (throws ??= new(() => new Throws(this))).Free();

    /// <summary>
    /// A volley comes each cooldown, and its last spear stands until the whole volley's throws and a spear's flight
    /// and crackling are over; so every spear of each volley in that stretch can be out at once.
    /// </summary>
    protected override int MostBulletsOut()
    {
        int count = TrueProjectileCount();
        float reach = FurthestLanding + Vector2.Distance(host.posSpawnBullet, host.pos2D);
        float volley =
            count * ThrowGap + Bullet9LightingSpear.SecondsOut(reach / TrueBulletSpeed(), TrueBulletDuration());
        return count * (int)MathF.Ceiling(volley / MathF.Max(TrueCooldown(), Time.PhysicsStep));
    }

    /// <summary>The spears of one volley, each after a short gap.</summary>
    private sealed class Throws(Skill9LightingSpear skill) : ReusableSteps
    {
        private int count;
        private BulletStats stats;

        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.GameSeconds(ThrowGap);
            if (step == 0)
                (count, stats) = (skill.TrueProjectileCount(), skill.Snapshot());
            else
            {
                var landing = skill.host.pos2D + Utils.GetRandomPosBetweenRange(NearestLanding, FurthestLanding);
                skill.TakeBullet<Bullet9LightingSpear>(skill.host.posSpawnBullet, stats).Shoot(landing);
            }
            return step < count;
        }
    }
}
