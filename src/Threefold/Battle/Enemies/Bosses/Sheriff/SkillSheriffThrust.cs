namespace Threefold;

/// <summary>
/// The sheriff crouches while his aim follows the hero, then charges at where the hero stands, until a wall or the
/// fence stops him or his run is over.
/// </summary>
public sealed class SkillSheriffThrust(AnimatorBossSheriff animator) : EnemyRoutineSkill
{
    /// <summary>Seconds for which the aim follows the hero: the player's warning.</summary>
    public float lockOnTime;
    public float speedThrust;
    public float thrustTime;

    private LineScroller? currentAimEffect;
    private bool cancelThrust;

    public required Node runEff { private get; init; }
    public required LineScroller aimEffect { private get; init; }

    private float Reach => (enemyHost.speed + speedThrust) * thrustTime;

    public override void InitSkill(EnemyUnit host)
    {
        base.InitSkill(host);
        AddMove(new EnemyContactObjectMove(ContactWall));
    }

    public override void Deactivate()
    {
        base.Deactivate();
        EndAim();
        EndRun();
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        cancelThrust = false;
        animator.PLayAnimThrustCharge();
        currentAimEffect = aimEffect.Follow(enemyHost, Reach, lockOnTime);
        yield return Hold(lockOnTime);
        EndAim();
        if (enemyHost.dead)
            yield break;

        runEff.Active = true;
        animator.PLayAnimThrust();
        enemyHost.Thrust(thrustTime, speedThrust, ToTarget);
        for (float elapsed = 0; elapsed < thrustTime && !cancelThrust; elapsed += Time.PhysicsStep)
            yield return Wait.PhysicsStep;

        EndRun();
        if (enemyHost.dead)
            yield break;
        animator.PlayAnimWalk();
        CoolDownSkill();
    }

    private void ContactWall(Node other) => cancelThrust |= other.Tag is BattleTags.Barrier or BattleTags.Wall;

    private void EndAim()
    {
        currentAimEffect?.ForceReturnToPool();
        currentAimEffect = null;
    }

    private void EndRun()
    {
        enemyHost.durationThrust = 0;
        runEff.Active = false;
    }
}
