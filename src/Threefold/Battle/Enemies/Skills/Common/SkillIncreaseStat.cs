namespace Threefold;

/// <summary>Multiplies the unit's speed each time it is handed to the unit.</summary>
public sealed class SkillIncreaseStat : EnemySkill
{
    public float multiplyStat = 1;

    public override void InitSkill(EnemyUnit host)
    {
        base.InitSkill(host);
        host.speed *= multiplyStat;
    }

    /// <summary>It has no action, so it is never busy.</summary>
    public override void Activate() { }
}
