using Newtonsoft.Json;

namespace Threefold;

/// <summary>
/// A skill that fires bullets. Each <c>True</c> getter is this level's value scaled by the host's present stats. A
/// per-level array that the skill's file leaves out reads as 0, or as 1 for the size.
/// </summary>
public abstract class ActiveSkill : BaseSkill
{
    private const float CooldownStep = 0.2f;

    /// <summary>Keeps rounding from adding a step to a cooldown that is a whole number of them.</summary>
    private const float StepTolerance = 1e-3f;

    public SkillCombo skillCombo;

    [JsonProperty("upgrades")]
    public string[] upgradeTerms = [];

    /// <summary>Its length is the number of levels.</summary>
    public float[] dmg = [];
    public float[] dps = [];
    public float[] bulletSpeed = [];
    public float[] bulletDuration = [];
    public float[] bulletSize = [];
    public float[] aoe = [];
    public float[] cooldown = [];
    public int[] projectileCount = [];
    public int[] pierceCount = [];

    public int evolveFromId = None;
    public int idSkillEvolve = None;

    /// <summary>The passive that must be owned for this skill to evolve.</summary>
    public int idSkillNeed = None;

    /// <summary>The asset path of the bullet template, for a recipe that sets no <see cref="bulletPrefab"/>.</summary>
    public string bulletName = "";
    public BaseBullet? bulletPrefab;

    /// <summary>What each level brings, in the current language.</summary>
    public string[] upgradeDes => [.. upgradeTerms.Select(Localization.Get)];

    public override int MaxLevel() => dmg.Length;

    public virtual float TrueDamage() => AtLevel(dmg) * host.GetAtk();

    public virtual float TrueCooldown() => AtLevel(cooldown) * host.GetCooldownRate();

    public float TrueDps() => AtLevel(dps) * host.GetAtk();

    public int TrueProjectileCount() => AtLevel(projectileCount) + host.GetProjectileCount();

    public float TrueAoeRange() => AtLevel(aoe) * host.GetStatRaw(CharStatType.AoeRangeMulti);

    public float TrueBulletSpeed() => AtLevel(bulletSpeed) * host.GetStatRaw(CharStatType.BulletSpeedMulti);

    public float TrueBulletSize() => AtLevel(bulletSize, 1) * host.GetStatRaw(CharStatType.BulletSizeMulti);

    public float TrueBulletDuration() => AtLevel(bulletDuration) * host.GetStatRaw(CharStatType.BulletDurationMulti);

    public int TruePierceCount() => AtLevel(pierceCount);

    public float TrueCritRate() => host.GetStatRaw(CharStatType.CritRate);

    public float TrueCritDmg() => host.GetStatRaw(CharStatType.CritDamage);

    /// <summary>The nine values that a volley reads once and hands to each of its bullets.</summary>
    public BulletStats Snapshot() =>
        new(
            TrueDamage(),
            TrueDps(),
            TrueBulletSpeed(),
            TrueBulletSize(),
            TrueAoeRange(),
            TrueBulletDuration(),
            TruePierceCount(),
            TrueCritRate(),
            TrueCritDmg()
        );

    public IEnumerable<Wait> LoadBullet()
    {
        if (bulletPrefab is not null || bulletName == "")
            yield break;
        yield return Wait.NextFrame;
        bulletPrefab = Assets.Load<BaseBullet>(bulletName);
    }

    /// <summary>Waits until the first multiple of 0.2 s that is not below the cooldown as it is now.</summary>
    /// <summary>The cooldown in steps of <see cref="CooldownStep"/>, read at its start.</summary>
    public IEnumerable<Wait> CoolDownSkill()
    {
        if (coolDown is { InUse: true })
            return new CoolDownSteps(this);
        return coolDown ??= new CoolDownSteps(this);
    }

    private CoolDownSteps? coolDown;

    private sealed class CoolDownSteps(ActiveSkill skill) : ReusableSteps
    {
        private float left;

        protected override bool Next(int step, out Wait wait)
        {
            left = step == 0 ? skill.TrueCooldown() / CooldownStep : left - 1;
            wait = Wait.GameSeconds(CooldownStep);
            return left > StepTolerance;
        }
    }

    /// <summary>
    /// How many of its bullets can be out at once at this level, with the host's stats as they are, for a weapon that
    /// can tell from its numbers; 0 for one that cannot, whose pool fills as it fires.
    /// </summary>
    protected virtual int MostBulletsOut() => 0;

    /// <summary>
    /// Fills the bullet's pool to <see cref="MostBulletsOut"/> when the weapon is taken or changes, at the start or in
    /// the pause of a pick, so that its busiest moment builds nothing in the fight.
    /// </summary>
    protected void ReadyBullets()
    {
        int most = MostBulletsOut();
        if (most > 0)
            bulletPrefab?.ReadyPool(most);
    }

    /// <summary>This level's value before the host's stats.</summary>
    protected T AtLevel<T>(T[] values, T whenAbsent = default)
        where T : struct => values.Length == 0 ? whenAbsent : values[levelSkill];

    /// <summary>A pooled copy of the skill's bullet, placed and ready to be shot.</summary>
    protected T TakeBullet<T>(Vector2 position, in BulletStats stats)
        where T : BaseBullet =>
        (bulletPrefab ?? throw new InvalidOperationException($"{this} has no bullet")).Take<T>(position, stats);

    /// <summary>
    /// Loads the bullet, then runs <paramref name="cycle"/> over and over. No cycle starts while the host is dead,
    /// and the loop carries on once a living hero hosts the skill again.
    /// </summary>
    protected IEnumerable<Wait> FiringLoop(Func<IEnumerable<Wait>> cycle, float startDelay = 0)
    {
        yield return Wait.For(LoadBullet());
        if (startDelay > 0)
            yield return Wait.GameSeconds(startDelay);

        while (true)
        {
            int frame = Time.Frame;
            if (host.isAlive)
                yield return Wait.For(cycle());

            // A dead host, or a cycle without a cooldown, must not hold up the frame.
            if (Time.Frame == frame)
                yield return Wait.PhysicsStep;
        }
    }
}
