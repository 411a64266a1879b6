namespace Threefold;

/// <summary>What a skill puts on its unit's own node, where the unit's contacts are heard.</summary>
public abstract class BaseEnemyMoveBehavior : Component
{
    public EnemySkill skillHost
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} belongs to no skill");
        private set;
    }

    protected EnemyUnit host => skillHost.enemyHost;

    public void InitData(EnemySkill skillHost) => this.skillHost = skillHost;
}
