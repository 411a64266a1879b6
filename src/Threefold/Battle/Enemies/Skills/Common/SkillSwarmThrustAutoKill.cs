namespace Threefold;

/// <summary>Sweeps in a straight line through where the hero stood, then dies without a gem.</summary>
public sealed class SkillSwarmThrustAutoKill : EnemySkill
{
    private const float SpeedBoost = 2;

    public float dieTime;

    public override void Activate()
    {
        base.Activate();
        StartRoutine(GenerateSkill());
    }

    private IEnumerable<Wait> GenerateSkill()
    {
        enemyHost.Thrust(dieTime, SpeedBoost, ToTarget);
        yield return Wait.GameSeconds(dieTime);
        enemyHost.DieThenHide(false);
    }
}
