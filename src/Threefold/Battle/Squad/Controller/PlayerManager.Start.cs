namespace Threefold;

// The start of a battle, stage by stage. See docs/battle.md.
public partial class PlayerManager
{
    protected const float SetUpSeconds = 0.5f;
    protected const float EntranceSeconds = 2;

    /// <summary>The start routine, which an ending stops.</summary>
    protected Routine? startTask;

    /// <summary>Raised when the start is over and the battle runs.</summary>
    public event Action? onGameStart;

    /// <summary>The battle's entry point, which the scene calls once it is loaded.</summary>
    public void StartGame()
    {
        sceneConfig = CacheGame.instance.sceneConfigData.GetConfig(CacheGame.instance.gameplayMode);
        gameplaySettingRemote = RemoteConfigManager.GetGameplaySetting();
        enemyMultiStatRemote = RemoteConfigManager.GetEnemyMulti();
        ObjectPool.AUTO_DESTROY_POOL_INTERVAL = gameplaySettingRemote.destroyPoolInterval;
        EnemyManagerJobs.MAX_ENEMY_COUNT = gameplaySettingRemote.maxNormalEnemy;
        gameController?.OnStartGame(this);
        StackEventPlayGame();
    }

    public void InitData() => (skillBoostAttributeStats, globalBuffStats) = (new(), new());

    public virtual void StackEventPlayGame() => startTask = StartRoutine(StackEventPlayGameTask());

    /// <summary>Counts the battle towards the quests that ask for one to be played.</summary>
    public void LogEventPlayGame()
    {
        switch (sceneConfig.info)
        {
            case { gameplayMode: GameplayMode.Campaign }:
                ChapterDatas.Edit(chapters => chapters.ChapterQuest_PlayOne(chapters.currentChapter));
                break;
            case { gameplayMode: GameplayMode.BattleMode, modeID: (int)BattleMode.ThiefCapturing }:
                DailyQuestDatas.Edit(quests => quests.OnPlayBattleModeGold());
                break;
        }
    }

    private IEnumerable<Wait> StackEventPlayGameTask()
    {
        SetUpBattle();
        yield return Wait.GameSeconds(SetUpSeconds);
        BringInSquad();
        yield return Wait.GameSeconds(EntranceSeconds);
        StartFighting();
        yield return Wait.NextFrame;
        RaiseGameStart();
        ShowFirstBattleCards();
    }

    protected void RaiseGameStart() => onGameStart?.Invoke();

    /// <summary>Readies every part of the battle, and gives the squad the mode's skills.</summary>
    protected void InitBattleParts()
    {
        InitData();
        expMeshManager.InitData(this);
        enemyManagerJobs.InitData(this);
        squads.InitData(this);
        uiController.InitData();
        playerScores.InitData(this);
        playerSkills.InitData(this);
        foreach (int id in sceneConfig.globalSkillIds)
            playerSkills.AddSkill(id);
    }

    /// <summary>The heroes appear at level 1, with the camera on the leader.</summary>
    protected void EnterSquad()
    {
        squads.InitCharAction();
        curentLevel = 1;
        currentExp = 0;
        canRevivePlayer = true;
        enemyManagerJobs.Prepare();
        FollowLeader();
        LogEventPlayGame();
    }

    /// <summary>The heroes fight and the player steers them.</summary>
    protected void ReadySquad()
    {
        squads.Ready();
        playerSkills.Ready();
        playerMovement.InitData(this, squads.GetMovers());
    }

    private void SetUpBattle()
    {
        InitBattleParts();
        uiController.ShowPopupObjective();

        hasShowTutActiveSkill = TutorialData.CheckCompletedTutorial(TutorialId.CharActiveSkill);
        if (!hasShowTutActiveSkill)
            playerSkills.ShowUISkillChar(false);
    }

    private void BringInSquad()
    {
        EnterSquad();
        EnviromentController.Current.SpawnPlane();
    }

    private void StartFighting()
    {
        enemyManagerJobs.Ready();
        ReadySquad();
    }
}
