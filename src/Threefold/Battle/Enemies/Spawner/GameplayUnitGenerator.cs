namespace Threefold;

/// <summary>The spawner. It turns wave entries into enemies, places the map objects, and hands out what each leaves behind.</summary>
public sealed partial class GameplayUnitGenerator : Component
{
    private const float NearestHam = 0.75f;
    private const float FurthestHam = 1.5f;

    private readonly EnemiesController enemiesControll;
    private readonly SpawnerSettings settings = SpawnerSettings.Load();
    private readonly EnemyMeshesData meshesData = EnemyMeshesData.Load();

    // Kept, so that a horde shares one delegate.
    private readonly Action<EnemyUnit> onNormalDeath;
    private MapLoopType currentMapLoopType;

    public GameplayUnitGenerator(EnemiesController enemiesControll)
    {
        this.enemiesControll = enemiesControll;
        onNormalDeath = OnNormalDeath;
    }

    private EnemyManagerJobs enemyManager
    {
        get => field ?? throw new InvalidOperationException("The spawner has not been given its battle yet");
        set;
    }

    private static PlayerManager playerManager => PlayerManager.Current;
    private static PlayerScores Scores => playerManager.playerScores;
    private static BackgroundLoopController bgLoop => BackgroundLoopController.Current;

    /// <summary>The row of elite and boss strengths: the tutorial battle's boss is a lesson, met at level five or so.</summary>
    private int StatSet => enemyManager.gameConfig.info.gameplayMode == GameplayMode.Tutorial ? 1 : 0;

    public void InitData(EnemyManagerJobs enemyManager, MapLoopType mapLoopType) =>
        (this.enemyManager, currentMapLoopType) = (enemyManager, mapLoopType);

    /// <summary>A bare unit with an id. It knows where it and the squad are, since its first skill starts before its first step.</summary>
    public EnemyUnit GetEnemyUnit(Vector2 position)
    {
        var unit = EnemyUnit.Recipe.GetPooledInstance();
        unit.Teleport(position);
        unit.target.SetTarget(playerManager.isAlive ? playerManager.squads.leader : null);
        unit.target.cachePos2D = playerManager.pos2D;
        unit.target.UpdatePosTarget();
        unit.directionAim = unit.target.cachePos2D - position;
        unit.id = enemiesControll.GetNextID();
        unit.Node.SetName("Enemy", unit.id);
        return unit;
    }

    /// <summary>An enemy of the chapter's strength outside any wave. Its death is not counted as a kill.</summary>
    public EnemyUnit ForceGenerateEnemy(Vector2 pos2D, EnemyMeshsPool meshsPool) =>
        Spawn(pos2D, meshsPool, enemyManager.GetExpDropAmount(), ChapterStrength(), enemiesControll.UnRegisterItem);

    private EnemyUnit Spawn(
        Vector2 position,
        EnemyMeshsPool kind,
        int expAmount,
        Strength strength,
        Action<EnemyUnit> onDeath,
        float scale = 1
    )
    {
        var unit = GetEnemyUnit(position);
        unit.InitMesh(kind);
        unit.InitStat(expAmount, scale, strength.Hp, strength.Attack, strength.Speed);
        unit.counterOnDeath = onDeath;
        enemiesControll.RegisterItem(unit);
        return unit;
    }

    private Strength ChapterStrength(float mutiply = 1)
    {
        var buffs = playerManager.globalBuffStats;
        return new Strength(
            enemyManager.cacheChapterMultiplyHp * mutiply * buffs.Get(CharStatType.EnemyHPMulti),
            enemyManager.cacheChapterMultiplyAtk * mutiply * buffs.Get(CharStatType.EnemyAtkMulti),
            buffs.Get(CharStatType.EnemySpeedMulti)
        );
    }

    /// <param name="at">Where the marker hangs, in the world.</param>
    private static void Mark(EnemyUnit unit, EnemyGroupLogic rank, Vector2 at, float markerScale)
    {
        var icon = BossIcon.Recipe.GetPooledInstance(at);
        icon.Initialize(rank);
        icon.Node.SetScale(markerScale);
        unit.SetBossIcon(icon);
    }

    /// <param name="radii">How far above the middle of its body, in the radii of its body.</param>
    private static Vector2 AboveBody(EnemyUnit unit, float radii)
    {
        var stats = unit.curMesPool.stats;
        return unit.Node.ToWorld(new Vector2(0, stats.colOffsetY + stats.collRadius * radii));
    }

    private static void DropHam(Vector2 place) =>
        ExpMeshManager.Current.GetItemInstance(
            place,
            Utils.GetRandomPosBetweenRange(NearestHam, FurthestHam),
            CollectableItemsStruct.Constant.HAM,
            amount: 1,
            forceCollect: false
        );

    /// <summary>The factors on a kind's own numbers.</summary>
    private readonly record struct Strength(float Hp, float Attack, float Speed)
    {
        public static readonly Strength Plain = new(1, 1, 1);
    }
}
