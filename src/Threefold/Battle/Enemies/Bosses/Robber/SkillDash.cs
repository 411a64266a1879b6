namespace Threefold;

/// <summary>
/// The robber keeps his distance: when he stands nearer than <see cref="minDistance"/> or further than
/// <see cref="maxDistance"/> from the hero, he darts to a random spot of that band on his own side.
/// </summary>
public sealed class SkillDash(AnimatorBossRobber animatorBossRobber) : EnemyRoutineSkill
{
    public float minDistance = 5;
    public float maxDistance = 10;
    public float speedBoost;
    public float dashDuration;

    /// <summary>Degrees to either side of the line from the hero to him.</summary>
    public float maxMoveAngle = 30;

    public override void Deactivate()
    {
        base.Deactivate();
        enemyHost.durationThrust = 0;
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        Log.Info("Activate skill dash");
        animatorBossRobber.PlayAnimWalk();
        float distance = ToTarget.Length();
        if (distance < minDistance || distance > maxDistance)
        {
            enemyHost.Thrust(dashDuration, speedBoost, Destination() - HostPosition);
            yield return Wait.GameSeconds(dashDuration);
        }
        CoolDownSkill();
    }

    private Vector2 Destination()
    {
        float turn = maxMoveAngle * (2 * Rng.Value - 1);
        float reach = minDistance + (maxDistance - minDistance) * Rng.Value;
        var away = (HostPosition - TargetPosition).Normalized();
        return TargetPosition + reach * away.Rotated(turn);
    }
}
