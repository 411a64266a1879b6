namespace Threefold;

/// <summary>What the bosses' charges share: an aim line while they take aim, and a run that a wall or the fence ends.</summary>
public abstract class BossChargeSkill : EnemyRoutineSkill
{
    /// <summary>Seconds for which the aim follows the hero.</summary>
    public float lockOnTime;
    public float speedThrust;
    public float thrustTime;

    protected LineScroller? currentAimEffect;

    /// <summary>Set by a contact that ends the run; cleared where the move begins.</summary>
    protected bool cancelThrust;

    public required Node runEff { private get; init; }
    public required LineScroller aimEffect { protected get; init; }

    protected float Reach => (enemyHost.speed + speedThrust) * thrustTime;

    public override void InitSkill(EnemyUnit host)
    {
        base.InitSkill(host);
        AddMove(new EnemyContactObjectMove(other => cancelThrust |= Stops(other)));
    }

    public override void Deactivate()
    {
        base.Deactivate();
        EndAim();
        EndCharge();
    }

    /// <summary>What ends a run at once.</summary>
    protected virtual bool Stops(Node other) => other.Tag is BattleTags.Barrier or BattleTags.Wall;

    /// <summary>Runs along <paramref name="direction"/> for <see cref="thrustTime"/>, unless something stops it first.</summary>
    protected IEnumerable<Wait> Charge(Vector2 direction)
    {
        runEff.Active = true;
        enemyHost.Thrust(thrustTime, speedThrust, direction);
        for (float elapsed = 0; elapsed < thrustTime && !cancelThrust; elapsed += Time.PhysicsStep)
            yield return Wait.PhysicsStep;
        EndCharge();
    }

    protected virtual void EndAim()
    {
        currentAimEffect?.ForceReturnToPool();
        currentAimEffect = null;
    }

    private void EndCharge()
    {
        enemyHost.durationThrust = 0;
        runEff.Active = false;
    }
}
