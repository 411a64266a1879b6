namespace Threefold;

/// <summary>A weapon that fires a volley, cools down and fires again. Most only say what their volley is.</summary>
public abstract class PeriodicSkill : ActiveSkill
{
    /// <summary>Game seconds from the activation to the first cycle.</summary>
    protected virtual float StartDelay => 0;

    public override void Activate() => StartRoutine(FiringLoop(Cycle, StartDelay));

    /// <summary>Bullets in flight finish on their own.</summary>
    public override void DeActivate() => StopAllRoutines();

    protected abstract IEnumerable<Wait> Volley();

    /// <summary>The cooldown runs alongside the volley.</summary>
    protected virtual IEnumerable<Wait> Cycle()
    {
        StartRoutine(Volley());
        return CoolDownSkill();
    }
}
