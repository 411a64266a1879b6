namespace Threefold;

/// <summary>
/// The blacksmith marks some lanes, raises his hammer and brings it down: shocks run out along the lanes from where it
/// lands. The harm is in the shocks, not in the blow.
/// </summary>
public sealed class SkillBlackSmithSmash(AnimatorBossBlackSmith animator) : EnemyRoutineSkill
{
    private const float HoldSeconds = 2.767f;
    private const float ChargeSeconds = 0.75f;
    private const float ChargeSpeed = 2;
    private const float FallSeconds = 0.3f;
    private const float RecoverySeconds = 0.9165f;
    private const float WarningStart = 0.5f;

    /// <summary>From the blacksmith to where the hammer lands, for a blacksmith facing left.</summary>
    public Vector2 hammerHitOffset;
    public int smashEchoLength = 5;
    public float intevalEachEcho = 0.1f;
    public float holdTime;

    /// <summary>The patterns of successive smashes, used in turn.</summary>
    public List<EffectChoice> effectChoices = [];

    /// <summary>From one ring of shocks to the next.</summary>
    public float distanceEffect = 1;

    private readonly SmashLanes lstWarningEffect = new();
    private int flipped;
    private int currentEffectChoice;
    private RigEntry? charge;

    public required ParticlesPool smashFX { private get; init; }
    public required Node chargeEffect { private get; init; }
    public required LineScroller warningEffect { private get; init; }

    /// <summary>Of the hammer's landing.</summary>
    public ParticlesPool? hitFX { private get; init; }

    private Vector2 ImpactPoint => HostPosition + flipped * hammerHitOffset;

    public override void Deactivate()
    {
        base.Deactivate();
        charge?.TimeScale = 1;
        charge = null;
        chargeEffect.Active = false;
        enemyHost.canFlip = true;
        lstWarningEffect.Clear();
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        var pattern = effectChoices[currentEffectChoice];
        enemyHost.canFlip = false;
        flipped = IsFlip();
        Warning(pattern);
        enemyHost.HoldPosition(HoldSeconds);
        chargeEffect.Active = true;
        charge = animator.PlayAnimAttack();
        charge.TimeScale = ChargeSpeed;
        yield return Wait.GameSeconds(ChargeSeconds);

        charge.TimeScale = 1;
        charge = null;
        chargeEffect.Active = false;
        yield return Wait.GameSeconds(FallSeconds);

        lstWarningEffect.Clear();
        StartRoutine(PlayEffect(pattern));
        yield return Wait.GameSeconds(RecoverySeconds);

        enemyHost.canFlip = true;
        animator.PlayAnimWalk();
        CoolDownSkill();
        currentEffectChoice = (currentEffectChoice + 1) % effectChoices.Count;
    }

    /// <summary>+1 for a blacksmith who faces left, else −1.</summary>
    private int IsFlip() => enemyHost.IsFlipped() ? 1 : -1;

    /// <summary>The lanes stay until the hammer lands.</summary>
    private void Warning(EffectChoice option) =>
        lstWarningEffect.Warn(
            warningEffect,
            ImpactPoint,
            option,
            WarningStart,
            smashEchoLength,
            distanceEffect,
            ChargeSeconds + FallSeconds
        );

    private IEnumerable<Wait> PlayEffect(EffectChoice option)
    {
        var centre = ImpactPoint;
        hitFX?.GetPooledInstance<ParticlesPool>(centre);
        smashFX.GetPooledInstance<ParticlesPool>(Node.Position);
        return SmashLanes.Ripple(
            centre,
            option,
            smashEchoLength,
            distanceEffect,
            intevalEachEcho,
            at => smashFX.GetPooledInstance<ParticlesPool>(at)
        );
    }
}
