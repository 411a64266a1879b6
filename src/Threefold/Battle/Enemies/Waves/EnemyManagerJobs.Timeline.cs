/*
 * Runs the battle's clock and turns each second into warnings, chests and enemy groups.
 * InitTurnEnemy calls Tick once a second, Tick hands the second's wave entries to Dispatch, and
 * EndWaveAction settles the result when the clock has run out. A boss entry sets isWaveBoss, which
 * holds _time still until the flag is cleared, while CountTimePlay goes on counting real play time
 * beside it. InitTurnEnemy resets _time and isFinalBoss at its start, but not isWaveBoss.
 */
namespace Threefold;

// The timeline: one tick for each second of battle time, held while a boss lives.
public sealed partial class EnemyManagerJobs
{
    public const int TIME_WARNING_TUTORIAL = 0;
    public const int TIME_WARNING_BOSS_TUTORIAL = 178;
    public const int TIME_WARNING_FIRST_WAVE = 238;
    public const int TIME_WARNING_MINIBOSS = 298;
    public const int TIME_WARNING_SECOND_WAVE = 479;
    public const int TIME_WARNING_FINALBOSS = 598;
    public const int TIME_SHOW_TUT_ADD_MEMBER = 180;
    private const float WarningSeconds = 4;

    /// <summary>A boss or mini boss is landing or alive.</summary>
    public bool isWaveBoss;
    public bool isFinalBoss;

    /// <summary>The second of the next tick.</summary>
    public int _time;

    /// <summary>
    /// The last second plus one, as in InitTurnEnemy, which replaces it with the loaded waves' own
    /// length.
    /// </summary>
    private int _realTotalTime = 601;

    /// <summary>The timeline of the tutorial battle has run out; its ending is that scene's to play.</summary>
    public event Action? TutorialWavesEnded;

    /// <summary>Seconds of battle time since the waves began, boss fights included.</summary>
    public int _realTimePlay { get; private set; }

    private GameplayMode Mode => gameConfig.info.gameplayMode;
    private bool PlaysChapter => Mode is GameplayMode.Campaign or GameplayMode.Trials;

    private IEnumerable<Wait> UpdateEnemySpawnPosTask()
    {
        var ground = bgLoop;
        while (true)
        {
            ground.UpdateEnemySpawnPos(out enemiesControll.allSpawnPos, out enemiesControll.spawnPosDirectionDict);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> CountTimePlay()
    {
        _realTimePlay = 0;
        while (true)
        {
            // The countdown follows _time, so it stands still during a boss fight, while
            // _realTimePlay below keeps rising.
            UIGameplayController.Current.UpdatePlayTime(_realTotalTime - _time);
            _realTimePlay++;
            yield return Wait.GameSeconds(1);
        }
    }

    private IEnumerable<Wait> InitTurnEnemy()
    {
        Log.Info("StartSpawnEnemy");
        // The extra second gives totalTime itself a tick: with 600, the ticks run from 0 to 600.
        expDrops.InitExpDropData();
        (_time, isFinalBoss, _realTotalTime) = (0, false, enemyWaveData.totalTime + 1);
        while (_time < _realTotalTime)
        {
            if (!isWaveBoss)
            {
                Tick(_time);
                // Moves on even when this tick brought a boss: one sent at 300 leaves _time at
                // 301, and that tick follows once isWaveBoss is false.
                _time++;
            }
            yield return Wait.GameSeconds(1);
        }
        // A final boss sent by the last tick no longer holds the loop above, so the ending waits
        // for it here. A mini boss leaves isFinalBoss false and is not waited for.
        while (isFinalBoss)
            yield return Wait.GameSeconds(1);
        EndWaveAction();
    }

    private void Tick(int second)
    {
        // Warnings and chests come before the early return below, since they are due in seconds
        // without a wave entry too.
        WarningPlayer(second);
        if (
            second == TIME_SHOW_TUT_ADD_MEMBER
            && Mode == GameplayMode.Campaign
            && ChapterDatas.Cache.currentChapter == 0
        )
            playerManager.AddMemberTutorial();
        SpawnItemChest(second);

        var entries = schedule.GetEnemyWaveData(second);
        if (entries.Count == 0)
            return;
        // Counted once for the whole second, so all its entries get the same answer and together
        // may take the number past the cap.
        bool crowded = enemiesControll.allEnemies.Count >= MAX_ENEMY_COUNT;
        foreach (var entry in entries)
            Dispatch(entry, second, crowded);
        UpdateEnemyCount(enemiesControll.allEnemies.Count);
        expDrops.UpdateExpDropWave();
    }

    private void Dispatch(WaveEntry entry, int second, bool crowded)
    {
        var (enemyID, groupType, eps, pps, bhr) = entry;
        // A crowded field makes the guarded cases fail, and the group is dropped for good, not put
        // off. Elites, bosses and the gold mode's enemies have no such guard and come regardless
        // of the cap.
        switch (groupType)
        {
            // A range over the enum's order: a member placed between Lv1 and Lv4 would be spawned
            // as a normal group.
            case >= EnemyGroupLogic.Lv1 and <= EnemyGroupLogic.Lv4 when !crowded:
                unitGenerator.SpawnNormalWave(enemyID, pps, eps, bhr);
                break;
            case EnemyGroupLogic.HugeWave when !crowded:
                unitGenerator.SpawnSurroundWave(enemyID, pps, eps);
                break;
            case EnemyGroupLogic.Elite:
                unitGenerator.SpawnEliteWave(enemyID, pps, eps, second);
                break;
            case EnemyGroupLogic.MiniBoss or EnemyGroupLogic.Bosss:
                (isWaveBoss, isFinalBoss) = (true, groupType == EnemyGroupLogic.Bosss);
                unitGenerator.SpawnBosslWave(enemyID);
                break;
            case EnemyGroupLogic.ModeGoldKillAll:
                unitGenerator.SpawnModeGoldWave(enemyID, pps, eps);
                break;
        }
    }

    private void WarningPlayer(int second)
    {
        bool tutorial = Mode == GameplayMode.Tutorial;
        switch (second)
        {
            case TIME_WARNING_FIRST_WAVE or TIME_WARNING_SECOND_WAVE when PlaysChapter:
                StartRoutine(WarningTask("Language/warning_huge_wave"));
                break;
            case TIME_WARNING_TUTORIAL when tutorial:
                StartRoutine(WarningTask("Language/warning_horde"));
                break;
            // A guard covers its whole case label, so both boss times need a chapter battle, while
            // the tutorial's time below shares the same body.
            case TIME_WARNING_MINIBOSS or TIME_WARNING_FINALBOSS when PlaysChapter:
            case TIME_WARNING_BOSS_TUTORIAL when tutorial:
                UIGameplayController.Current.uiSpeedUp.BossSlowDown();
                StartRoutine(WarningBossTask());
                break;
        }
    }

    private IEnumerable<Wait> WarningTask(string term)
    {
        // This method is no iterator, so the zoom happens at the call; the banner shows once the
        // routine runs the returned steps.
        bgLoop.ZoomOut();
        return ShowBanner(term, boss: false);
    }

    private IEnumerable<Wait> WarningBossTask() => ShowBanner("Language/warning_boss", boss: true);

    private IEnumerable<Wait> ShowBanner(string term, bool boss)
    {
        warning.Show(term, boss);
        try
        {
            yield return Wait.GameSeconds(WarningSeconds);
        }
        finally
        {
            // In a finally, so that the banner is also hidden if the enumerator is disposed before
            // its time is up.
            warning.Active = false;
        }
    }

    private void SpawnItemChest(int second)
    {
        if (PlaysChapter)
        {
            unitGenerator.CooldownSpawnBox(second);
            unitGenerator.CooldownRespawnReviveMachine(second);
            unitGenerator.CooldownRespawnArtifactChest(second);
        }
        else if (Mode == GameplayMode.BattleMode && (BattleMode)gameConfig.info.modeID == BattleMode.ContaminatedArea)
            unitGenerator.SpawnBluePrintChestMode(second);
    }

    private void EndWaveAction()
    {
        if (Mode == GameplayMode.Tutorial)
            TutorialWavesEnded?.Invoke();
        else if (PlaysChapter || IsWinBattleMode())
            playerManager.WinGame();
        else
            playerManager.LoseGame();
    }

    /// <summary>
    /// Decides what outlasting the clock is worth: a win in ThiefCapturing, a win in
    /// ContaminatedArea if chestbPCount is above 0, and a loss in the other modes that ask.
    /// </summary>
    private bool IsWinBattleMode() =>
        (BattleMode)gameConfig.info.modeID switch
        {
            BattleMode.ThiefCapturing => true,
            BattleMode.ContaminatedArea => unitGenerator.chestbPCount > 0,
            _ => false,
        };
}
