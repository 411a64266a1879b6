namespace Threefold;

/// <summary>A kind that fires one last skill where it fell.</summary>
public sealed class EnemyHasOnDieActionMesh(EnemySkill deathSkill) : EnemyMeshsPool
{
    public override void OnEnemyDeath(EnemyUnit host)
    {
        deathSkill.InitSkill(host);
        deathSkill.Activate();
    }
}
