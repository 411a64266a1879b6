namespace Threefold;

/// <summary>Does nothing and stays busy, which ends its unit's round of skills.</summary>
public sealed class SkillKillAllOtherEnemy : EnemySkill;
