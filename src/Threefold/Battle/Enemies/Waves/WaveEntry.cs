namespace Threefold;

/// <summary>One group of a wave row: <c>pps</c> clusters of <c>eps</c> enemies, ahead of the squad with the chance <c>bhr</c>.</summary>
public readonly record struct WaveEntry(int enemyID, EnemyGroupLogic groupType, int eps, int pps, float bhr)
{
    public bool IsBoss => groupType is EnemyGroupLogic.MiniBoss or EnemyGroupLogic.Bosss;

    public static WaveEntry Of(EnemyWave row, int index) =>
        new(row.enemyID[index], (EnemyGroupLogic)row.groupType[index], row.eps[index], row.pps[index], row.bhr);
}
