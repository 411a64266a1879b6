namespace Threefold;

/// <summary>The table of live enemies. One loop steers them, finds the nearest, and brings back those left behind.</summary>
public sealed class EnemiesController : VectorGameplayBehavior
{
    /// <summary>Compared with the distance itself, not with its square.</summary>
    private const int maxSqrDistance = 49;
    private const float NearestSearchRange = 1000;
    private const float SpawnScatter = 0.5f;

    /// <summary>Far enough from a wall for what falls out of a box to be reached.</summary>
    private const float StaticWallClearance = 1.5f;
    private const int maxEnemyKillPerLoop = 40;

    public readonly Dictionary<int, EnemyUnit> allEnemies = [];

    /// <summary>The spawn ring round the squad, and for each direction the indices of its points on that side.</summary>
    public Vector2[] allSpawnPos = [];
    public Dictionary<DirectionType, int[]> spawnPosDirectionDict = [];

    /// <summary>The living boss or mini boss.</summary>
    public EnemyUnit? bossEnemy;

    private readonly Queue<int> enemyIdUnused = [];
    private PlayerManager? playerManager;
    private Vector2 squadPosition;
    private Vector2 squadDirection;
    private int numberEnemy;
    private bool gameStart;

    /// <summary>As of the last physics step. It may be a box or a post, and it may have died since.</summary>
    public EnemyUnit? nearestEnemy { get; private set; }

    public void InitData(PlayerManager playerManager)
    {
        this.playerManager = playerManager;
        squadPosition = squadDirection = Vector2.Zero;
        gameStart = true;
    }

    public void FinishGame() => gameStart = false;

    public int GetNextID() => enemyIdUnused.TryDequeue(out int id) ? id : numberEnemy++;

    public void RegisterItem(EnemyUnit item) => allEnemies.Add(item.id, item);

    public void UnRegisterItem(EnemyUnit item)
    {
        if (allEnemies.Remove(item.id))
            TakebackID(item.id);
    }

    public EnemyUnit? GetRandomEnemy()
    {
        int skip = Rng.Range(0, allEnemies.Count);
        foreach (var enemy in allEnemies.Values)
        {
            if (skip-- == 0)
                return enemy;
        }
        return null;
    }

    /// <param name="blockHeadRate">The chance of a spot on the side that the squad is moving to.</param>
    public Vector2 GetRandomEnemyPos(float blockHeadRate)
    {
        var heading = (DirectionType)Utils.GetDirection(squadDirection);
        var point =
            heading != DirectionType.CENTER
            && Rng.Value < blockHeadRate
            && spawnPosDirectionDict.GetValueOrDefault(heading) is { Length: > 0 } ahead
                ? allSpawnPos[Rng.Pick(ahead)]
                : Rng.Pick(allSpawnPos);
        return point + Utils.GetRandomPosXY(SpawnScatter);
    }

    /// <summary>The ring runs along the walls, and nothing would push a unit that cannot move out of one.</summary>
    public Vector2 GetRandomStaticPos(float blockHeadRate) =>
        BackgroundLoopController.Current.OnFloor(GetRandomEnemyPos(blockHeadRate), StaticWallClearance);

    /// <summary>Offers a candidate for <see cref="nearestEnemy"/> between two physics steps.</summary>
    public void UpdateDistanceEnemy(EnemyUnit enemyUnit, float distances)
    {
        if (nearestEnemy is not { dead: false } || distances < (nearestEnemy.cachePos2D - squadPosition).Length())
            nearestEnemy = enemyUnit;
    }

    /// <summary>Kills all but bosses and immortal units, a batch in each frame.</summary>
    public void KillAllEnemy(bool dropItem, bool hasEff)
    {
        if (hasEff)
            Effects.Play("kill_all", PlayerManager.Current.pos2D);
        CameraSystem.Current.Shake(seconds: 1, strength: 0.25f, swingsPerSecond: 20).Eased(Ease.Linear);
        StartRoutine(KillAllEnemyTask([.. allEnemies.Values], dropItem));
    }

    public void EditorKillAllEnemy() => KillAllEnemy(dropItem: false, hasEff: true);

    protected override void OnPhysicsStep()
    {
        if (!gameStart || allEnemies.Count == 0 || playerManager is not { isAlive: true })
            return;
        squadPosition = playerManager.pos2D;
        squadDirection = playerManager.directionMove;

        var leader = playerManager.squads.leader;
        float best = NearestSearchRange;
        foreach (var enemy in allEnemies.Values)
        {
            var heading = enemy.Steer(leader);

            // The heading of a thrusting unit says nothing of how near it is.
            float distance = Utils.GetDistanceExperiment(enemy.target.cachePos2D - enemy.cachePos2D, numberEnemy);
            if (distance < best)
                (nearestEnemy, best) = (enemy, distance);
            CheckIsEnemyTooFarPlayer(enemy, Utils.GetDistanceExperiment(heading, numberEnemy));
        }
    }

    private void TakebackID(int id) => enemyIdUnused.Enqueue(id);

    private void CheckIsEnemyTooFarPlayer(EnemyUnit enemyUnit, float distance)
    {
        if (distance >= maxSqrDistance && allSpawnPos.Length > 0)
            enemyUnit.Teleport(
                enemyUnit.isStatic ? GetRandomStaticPos(blockHeadRate: 1) : GetRandomEnemyPos(blockHeadRate: 1)
            );
    }

    private static IEnumerable<Wait> KillAllEnemyTask(EnemyUnit[] enemies, bool dropItem)
    {
        int lookedAt = 0;
        foreach (var enemy in enemies)
        {
            if (enemy is { IsAlive: true, isBoss: false, immueToDie: false })
                enemy.DieThenHide(dropItem);
            if (lookedAt++ <= maxEnemyKillPerLoop)
                continue;
            yield return Wait.NextFrame;
            lookedAt = 0;
        }
    }
}
