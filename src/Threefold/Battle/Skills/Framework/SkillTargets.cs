namespace Threefold;

/// <summary>The enemies that skills aim at. The battle goes on naming the last one after its death; here that is none.</summary>
public static class SkillTargets
{
    /// <summary>From a common enemy's feet to where shots are aimed.</summary>
    public static readonly Vector2 Chest = new(0, 0.4f);
    public static readonly Vector2 BossChest = new(0, 0.69f);

    public static EnemyUnit? Boss => Living(EnemyManagerJobs.Current.bossEnemy);

    public static EnemyUnit? Nearest => Living(EnemyManagerJobs.Current.nearestEnemy);

    public static EnemyUnit? Random => EnemyManagerJobs.Current.randomEnemy;

    public static EnemyUnit? BossOrRandom => Boss ?? Random;

    /// <summary>The way to a point on an enemy, or any way when there is no enemy.</summary>
    public static Vector2 Direction(Vector2 from, EnemyUnit? enemy, Vector2 offset = default) =>
        enemy is null ? Utils.GetRandomDirXY() : (enemy.cachePos2D + offset - from).Normalized();

    private static EnemyUnit? Living(EnemyUnit? enemy) => enemy is { dead: false } ? enemy : null;
}
