namespace Threefold;

/// <summary>A move that plays out as one routine, which ends by starting the cooldown. Most skills are one.</summary>
public abstract class EnemyRoutineSkill : EnemySkill
{
    public sealed override void Activate()
    {
        base.Activate();
        StartRoutine(GenerateSkill());
    }

    protected abstract IEnumerable<Wait> GenerateSkill();
}
