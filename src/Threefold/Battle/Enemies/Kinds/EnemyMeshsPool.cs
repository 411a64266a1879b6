namespace Threefold;

/// <summary>An enemy kind: the look, numbers, skills and phases that a pooled <see cref="EnemyUnit"/> wears for one life.</summary>
public class EnemyMeshsPool : PooledObject
{
    public required EnemyStatParams stats;
    public required CharacterAnimatorBase animator;

    /// <summary>The skills of a kind without phases, in the order in which they take turns.</summary>
    public EnemySkill[] enemySkills = [];
    public PhaseCondition[] phaseConditions = [];

    /// <summary>Shown at death in place of the die animation.</summary>
    public ParticlesPool? destroyFx;
    public HPprogress? hPprogress;

    /// <summary>
    /// A kind comes back in later waves, long after its last wave has gone; the crowd's cap bounds its copies, and the
    /// battle's end lets them go.
    /// </summary>
    protected internal override bool KeepsIdleCopies => true;

    public virtual void OnEnemyInit(EnemyUnit thisUnit) { }

    /// <summary>When the body is taken away, <c>dieTime</c> after the killing hit.</summary>
    public virtual void OnEnemyDeath(EnemyUnit thisUnit) { }

    public virtual void OnEnemyHit(Vector2 posHit, float damage, float currentHP, float maxHp) { }

    /// <summary>Before it goes back to its pool.</summary>
    public virtual void ResetData() { }
}
