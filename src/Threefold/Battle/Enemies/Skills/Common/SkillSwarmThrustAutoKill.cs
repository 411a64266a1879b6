namespace Threefold;

/// <summary>Sweeps in a straight line through where the hero stood, then dies without a gem.</summary>
public sealed class SkillSwarmThrustAutoKill : EnemyRoutineSkill
{
    private const float SpeedBoost = 2;

    public float dieTime;

    protected override IEnumerable<Wait> GenerateSkill()
    {
        enemyHost.Thrust(dieTime, SpeedBoost, ToTarget);
        yield return Wait.GameSeconds(dieTime);
        enemyHost.DieThenHide(dropItem: false);
    }
}
