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
    private const float ShakeSeconds = 0.1f;
    private const float ShakeStrength = 0.3f;
    private const int ShakeSwings = 20;

    /// <summary>From the blacksmith to where the hammer lands, for a blacksmith facing left.</summary>
    public Vector2 hammerHitOffset;
    public int smashEchoLength = 5;
    public float intevalEachEcho = 0.1f;
    public float holdTime;

    /// <summary>The patterns of successive smashes, used in turn.</summary>
    public List<EffectChoice> effectChoices = [];

    /// <summary>From one ring of shocks to the next.</summary>
    public float distanceEffect = 1;

    private readonly List<LineScroller> lstWarningEffect = [];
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
        ClearWarnings();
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

        ClearWarnings();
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
    private void Warning(EffectChoice option)
    {
        float length = (smashEchoLength - 0.5f) * distanceEffect - WarningStart;
        for (int direction = 0; direction < option.numDir; direction++)
        {
            var along = Vector2.UnitY.Rotated(option.AngleOf(direction));
            lstWarningEffect.Add(
                warningEffect.Lay(ImpactPoint + along * WarningStart, along, length, ChargeSeconds + FallSeconds)
            );
        }
    }

    /// <summary>A smash that does not come leaves no lanes behind.</summary>
    private void ClearWarnings()
    {
        foreach (var lane in lstWarningEffect)
            lane.ForceReturnToPool();
        lstWarningEffect.Clear();
    }

    private IEnumerable<Wait> PlayEffect(EffectChoice option)
    {
        var centre = ImpactPoint;
        hitFX?.GetPooledInstance<ParticlesPool>(centre);
        smashFX.GetPooledInstance<ParticlesPool>(Node.Position);
        for (int echo = 0; echo < smashEchoLength; echo++)
        {
            for (int direction = 0; direction < option.numDir; direction++)
                smashFX.GetPooledInstance<ParticlesPool>(
                    centre + new Vector2(0, echo * distanceEffect).Rotated(option.AngleOf(direction))
                );
            CameraSystem.Current.Shake(ShakeSeconds, ShakeStrength, ShakeSwings);
            yield return Wait.GameSeconds(intevalEachEcho);
        }
    }
}
