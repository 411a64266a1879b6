namespace Threefold;

/// <summary>A weapon that fires a volley, cools down and fires again. Most only say what their volley is.</summary>
public abstract class PeriodicSkill : ActiveSkill
{
    /// <summary>Game seconds from the activation to the first cycle.</summary>
    protected virtual float StartDelay => 0;

    public override void Activate() => StartRoutine(FiringLoop(Cycle, StartDelay));

    public override void ReActivate() => ReadyBullets();

    /// <summary>Bullets in flight finish on their own.</summary>
    public override void DeActivate() => StopAllRoutines();

    /// <summary>
    /// The shots of one volley. Steps that a skill keeps for each volley (see <see cref="SpareSteps{T}"/>) run in a
    /// routine that they take again, so that firing builds nothing.
    /// </summary>
    protected abstract IEnumerable<Wait> Volley();

    /// <summary>The cooldown runs alongside the volley.</summary>
    protected virtual IEnumerable<Wait> Cycle()
    {
        var steps = Volley();
        // A volley that outlasts the cooldown goes on beside the next one.
        if (steps is ReusableSteps reusable)
            StartRoutine(reusable);
        else if (volley is { InUse: true })
            StartRoutine(steps);
        else
        {
            (volley ??= new VolleySteps()).steps = steps;
            StartRoutine(volley);
        }
        return CoolDownSkill();
    }

    private VolleySteps? volley;

    /// <summary>Runs a volley in a routine that the next volley takes again.</summary>
    private sealed class VolleySteps : ReusableSteps
    {
        public IEnumerable<Wait> steps = [];

        protected override bool Next(int step, out Wait wait)
        {
            wait = step == 0 ? Wait.For(steps) : default;
            return step == 0;
        }
    }
}
