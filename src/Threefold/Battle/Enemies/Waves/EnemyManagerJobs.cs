/*
 * Sets up a battle's waves and is the point through which other code asks for targets, stat
 * factors and experience drops. InitData must come first: it stores the player manager and loads
 * the waves, and Prepare, Ready and FinishGame throw without them. Ready starts the routines of
 * the timeline, and FinishGame stops them. The timeline reads the schedule and wave data that
 * LoadWaves sets here.
 */
namespace Threefold;

/// <summary>The wave director. It loads the battle's waves, runs their timeline, and tells weapons whom to aim at.</summary>
public sealed partial class EnemyManagerJobs : Singleton<EnemyManagerJobs>
{
    private const int DefaultEnemyCap = 350;

    public required EnemiesController enemiesControll;
    public required GameplayUnitGenerator unitGenerator;
    public required SkillPhoneCallPlane skillPhoneCallPlane;
    public required WaveWarning warning;
    public required Label enemyCount;

    private readonly ExpDropTable expDrops = new();
    /// <summary>
    /// Empty until LoadWaves puts the battle's own schedule in its place.
    /// </summary>
    private WaveSchedule schedule = new([]);

    /// <summary>
    /// The cap is static and outlives a single director, so a reset of static state has to put it
    /// back to 350.
    /// </summary>
    static EnemyManagerJobs() => StaticState.OnReset(() => MAX_ENEMY_COUNT = DefaultEnemyCap);

    /// <summary>With this many enemies alive, normal and surround groups are dropped.</summary>
    public static int MAX_ENEMY_COUNT { get; set; } = DefaultEnemyCap;

    /// <summary>
    /// Throws when read before LoadWaves has set it, so a wrong order of calls shows at once and
    /// not as a null further on.
    /// </summary>
    public EnemyWaveData enemyWaveData
    {
        get => field ?? throw NotSetUp();
        private set;
    }

    /// <summary>
    /// Both factors stay at 1 until SetChapterMultiply works them out from the difficulty.
    /// </summary>
    public float cacheChapterMultiplyHp { get; private set; } = 1;
    public float cacheChapterMultiplyAtk { get; private set; } = 1;

    public EnemyUnit? nearestEnemy => enemiesControll.nearestEnemy;
    public EnemyUnit? randomEnemy => enemiesControll.GetRandomEnemy();
    public EnemyUnit? bossEnemy => enemiesControll.bossEnemy;
    public GameplayModeConfig gameConfig => playerManager.sceneConfig;

    private PlayerManager playerManager
    {
        get => field ?? throw NotSetUp();
        set;
    }

    private static BackgroundLoopController bgLoop => BackgroundLoopController.Current;

    public void InitData(PlayerManager playerManager)
    {
        // Has to be stored before the waves are loaded, because gameConfig and the stat factors
        // are read through it. The lines after LoadEnemyWave then need enemyWaveData.
        this.playerManager = playerManager;
        LoadEnemyWave();
        unitGenerator.InitData(this, enemyWaveData.bgDataStat.mapLoopType);
        SoundController.Current.PlayBgMusc(enemyWaveData.bgMusicType);
        bgLoop.InitBackgroundForChapter(enemyWaveData.bgDataStat);
    }

    public void Prepare()
    {
        var map = enemyWaveData.bgDataStat;
        EnviromentController.Current.InitData(map.groundType, map.waterType);
        enemiesControll.InitData(playerManager);
    }

    public void Ready()
    {
        playerManager.playerScores.StartCounting();
        UIGameplayController.Current.ShowExpBar(true);
        // The tutorial battle's enemies come from the columns of the yard that its controller has set.
        if (Mode != GameplayMode.Tutorial)
            StartRoutine(UpdateEnemySpawnPosTask());
        StartRoutine(InitTurnEnemy());
        StartRoutine(CountTimePlay());
    }

    public void FinishGame(bool isWin)
    {
        // Ends the timeline first, so that no later tick sends enemies and EndWaveAction cannot
        // declare a second result.
        StopAllRoutines();
        playerManager.playerScores.FinishGame(isWin);
        enemiesControll.FinishGame();
    }

    public void CallPlaneKillAllEnemy() => skillPhoneCallPlane.Activate();

    public int GetExpDropAmount() => expDrops.GetExpDropAmount();

    public void UpdateEnemyCount(int number) => enemyCount.Text = $"Total Enemy: {number}";

    private static InvalidOperationException NotSetUp() => new("The wave director has not been given its battle yet");

    /// <summary>The waves, map and music of a battle of this configuration: a chapter's own, or the mode's.</summary>
    public static EnemyWaveData WavesOf(GameplayModeConfig config) =>
        config.info.gameplayMode is GameplayMode.Campaign or GameplayMode.Trials
            ? EnemyWaveData.Load(EnemyWaveData.ChapterPath(WaveSchedule.SetOf(config.info)))
            : config.GetWaveModeData();

    private void LoadEnemyWave()
    {
        var info = gameConfig.info;
        int set = WaveSchedule.SetOf(info);
        // An index counted from 0 into the stat factors. Modes without a case below, the tutorial
        // among them, keep 0 and get the first factor alone.
        int difficulty = 0;
        switch (info.gameplayMode)
        {
            case GameplayMode.Campaign or GameplayMode.Trials:
                Log.Info($"Load {info.gameplayMode} Chapter {set}");
                // Chapters count from 1 and difficulties from 0, so chapter 1 has difficulty 0.
                difficulty = set - 1;
                break;
            case GameplayMode.BattleMode:
                // A battle mode borrows the difficulty its sheet lists for the chosen level, so
                // modeLevel must be a valid index into unlockChapter.
                difficulty = BattleModeDataSheet.Get(info.modeID).unlockChapter[info.modeLevel];
                Log.Info(
                    $"Load BattleMode modeID {(BattleMode)info.modeID} levelDiffuculty {info.modeLevel} chapterDifficulty {difficulty}"
                );
                break;
        }
        LoadWaves(WavesOf(gameConfig), info, difficulty);
    }

    private void LoadWaves(EnemyWaveData asset, GameplayInfo info, int difficulty)
    {
        enemyWaveData = asset;
        schedule = WaveSchedule.For(info);
        SetChapterMultiply(difficulty);
    }

    /// <summary>The entries are steps: a difficulty's factor is the product of all up to its own.</summary>
    private void SetChapterMultiply(int levelDifficulty)
    {
        Log.Info($"SetChapterMultiply Difficulty {levelDifficulty}");
        var steps = playerManager.enemyMultiStatRemote;
        cacheChapterMultiplyHp = Product(steps.multiHP);
        cacheChapterMultiplyAtk = Product(steps.multiAtk);

        // Takes one entry more than the difficulty: with factors 1, 1.5 and 2, difficulty 0 gives
        // 1, and difficulty 2 gives 1 * 1.5 * 2 = 3. Past the end of the array, Take stops without
        // an error and the product of all entries stands; an empty array gives 1.
        float Product(float[] factors) => factors.Take(levelDifficulty + 1).Aggregate(1f, (all, step) => all * step);
    }
}
