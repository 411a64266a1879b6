namespace Threefold;

/// <summary>What every boss's charge is made of: an aim line while it takes aim, and a run that a wall or the barrier ends.</summary>
public abstract class BossCharge : EnemyRoutineSkill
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
        AddMove(new EnemyContactObjectMove(ContactWall));
    }

    public override void Deactivate()
    {
        base.Deactivate();
        EndAim();
        EndCharge();
    }

    protected abstract void PlayThrust();

    /// <summary>What ends a charge on touching it.</summary>
    protected virtual bool Stops(Node other) => other.Tag is BattleTags.Barrier or BattleTags.Wall;

    /// <summary>Runs along <paramref name="direction"/> for <see cref="thrustTime"/>, unless something stops it first.</summary>
    protected IEnumerable<Wait> Charge(Vector2 direction)
    {
        runEff.Active = true;
        PlayThrust();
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

    private void ContactWall(Node collisionObj) => cancelThrust |= Stops(collisionObj);

    private void EndCharge()
    {
        enemyHost.durationThrust = 0;
        runEff.Active = false;
    }
}
