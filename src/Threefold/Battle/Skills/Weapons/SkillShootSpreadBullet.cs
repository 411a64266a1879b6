namespace Threefold;

/// <summary>Fires fans of straight bullets in bursts, at the boss or else the way that the host faces.</summary>
public sealed class SkillShootSpreadBullet : PeriodicSkill
{
    private const int OneFan = -1;

    /// <summary>The bullets in a burst; -1 fires the whole count at once.</summary>
    public int bulletPerRound = 4;

    /// <summary>The seconds between two bursts.</summary>
    public float fireRateTime = 0.2f;

    /// <summary>Added to the host's own, like <see cref="critDamage"/>.</summary>
    public float critRate;
    public float critDamage;

    /// <summary>The degrees between two neighbours in a fan.</summary>
    public float angleDelta;

    private SpareSteps<Bursts>? bursts;

    protected override IEnumerable<Wait> Volley() => (bursts ??= new(() => new Bursts(this))).Free();

    /// <summary>From the end of the frame, one fan a burst, with a pause between two bursts.</summary>
    private sealed class Bursts(SkillShootSpreadBullet skill) : FrameEndVolley
    {
        private int count;
        private int perBurst;
        private Vector2 aim;
        private BulletStats stats;
        private int fired;

        protected override bool Fire(out Wait wait)
        {
            wait = default;
            if (fired >= count)
                return false;
            do
            {
                int place = fired % perBurst;
                skill
                    .TakeBullet<BulletShootForward>(skill.host.posSpawnBullet, stats)
                    .Shoot(Fan.Direction(aim, place, perBurst, skill.angleDelta));
            } while (++fired < count && fired % perBurst != 0);
            wait = Wait.GameSeconds(skill.fireRateTime);
            return fired < count;
        }

        protected override void Aim()
        {
            var host = skill.host;
            fired = 0;
            count = skill.TrueProjectileCount();
            perBurst = skill.bulletPerRound == OneFan ? count : Math.Min(skill.bulletPerRound, count);
            aim = SkillTargets.Boss is { } boss ? SkillTargets.Direction(host.pos2D, boss) : host.forwardDir;
            stats = skill.Snapshot() with
            {
                critRate = skill.critRate + skill.TrueCritRate(),
                critDmg = skill.critDamage + skill.TrueCritDmg(),
            };
        }
    }
}
