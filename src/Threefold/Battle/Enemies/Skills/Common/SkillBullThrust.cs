/*
 * Holds the bull still behind an aim line for prepareTime, then thrusts it at the hero; EndWindUp
 * releases it, whether the wind-up runs out or Deactivate cuts it short.
 */
namespace Threefold;

/// <summary>Paws the ground, then charges in a straight line at where the hero stands.</summary>
public sealed class SkillBullThrust(LineScroller aimEffect) : EnemyRoutineSkill
{
    private const float SpeedBoost = 4;

    public float prepareTime;
    public float thurstTime;

    /// <summary>Set while the bull winds up.</summary>
    private LineScroller? currentAimEffect;

    public override void Deactivate()
    {
        base.Deactivate();
        EndWindUp();
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        enemyHost.animator.PLayAnimThrust();
        yield return Wait.NextFrame;

        enemyHost.physUnit.velocity = Vector2.Zero;
        enemyHost.SetEnemyStatic(true);
        Telegraph(prepareTime);
        // The line is as long as the run: at speed 2 and thurstTime 0.5 it measures (2 + 4) * 0.5
        // = 3.
        currentAimEffect = aimEffect.Follow(enemyHost, (enemyHost.speed + SpeedBoost) * thurstTime, prepareTime);
        yield return Wait.GameSeconds(prepareTime);

        EndWindUp();
        // ToTarget is measured after the warning, so the hero's latest position counts.
        enemyHost.Thrust(thurstTime, SpeedBoost, ToTarget);
        yield return Wait.GameSeconds(thurstTime);
        enemyHost.animator.PlayAnimWalk();
        CoolDownSkill();
    }

    private void EndWindUp()
    {
        if (currentAimEffect is null)
            return;
        enemyHost.SetEnemyStatic(false);
        currentAimEffect.ForceReturnToPool();
        currentAimEffect = null;
    }
}
