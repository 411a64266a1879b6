namespace Threefold;

/// <summary>A boss phase: the HP percentage at which it begins, and the skills that it runs.</summary>
public sealed class PhaseCondition
{
    public Condition condition;
    public float value;
    public EnemySkill[] enemySkills = [];

    public bool PassCondition(float _value) =>
        condition switch
        {
            Condition.GreaterThan => _value >= value,
            Condition.Equal => _value == value,
            Condition.LessThan => _value <= value,
            _ => false,
        };
}
