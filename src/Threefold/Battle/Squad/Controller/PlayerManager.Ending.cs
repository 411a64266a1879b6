namespace Threefold;

// The three ways in which a battle ends, and the revive offer that may put one off.
public partial class PlayerManager
{
    /// <summary>Raised once, as the battle begins to end.</summary>
    public event Action? onEndGame;

    /// <summary>Whether an ending has begun. The first one is the only one, so a battle is settled once.</summary>
    public bool IsEndGane { get; private set; }

    /// <summary>Whether the battle's one revive offer is still to be had.</summary>
    public bool canRevivePlayer { get; set; }

    public void WinGame() => Conclude(isWin: true);

    public void LoseGame() => Conclude(isWin: false);

    /// <summary>The whole squad has fallen.</summary>
    public void EndGame()
    {
        if (IsEndGane)
            return;
        if (canRevivePlayer && sceneConfig.info.gameplayMode is GameplayMode.Campaign or GameplayMode.Trials)
        {
            canRevivePlayer = false;
            Log.Info("CanRevivePlayer");
            uiController.ShowPopupRevive(GiveUp);
            return;
        }
        Log.Info("LoseGame");
        LoseGame();
    }

    /// <summary>Loses at once: nothing more is collected, and no quest hears of the battle.</summary>
    public void GiveUp()
    {
        if (!BeginEnding())
            return;
        expMeshManager.FinishGame();
        StopBattlefield(isWin: false);
        uiController.ShowPopupLose(GetGameplayLevelData(isWin: false));
    }

    public GameLevelData GetGameplayLevelData(bool isWin) =>
        new()
        {
            collectedResources = collectedResources,
            timeWave = enemyManagerJobs._time,
            timePasss = enemyManagerJobs._realTimePlay,
            isWin = isWin,
            power = squads.GetSquadPower(),
            getCombo = playerScores.ultimateComboCount > 0,
            comboUnlock = playerScores.comboUnlock,
            teamsCount = squads.teams.Count,
        };

    private void Conclude(bool isWin)
    {
        if (BeginEnding())
            StartRoutine(IEendGameEvent(isWin));
    }

    private bool BeginEnding()
    {
        if (IsEndGane)
            return false;
        IsEndGane = true;
        startTask?.Stop();
        onEndGame?.Invoke();
        return true;
    }

    private IEnumerable<Wait> IEendGameEvent(bool isWin)
    {
        yield return Wait.For(expMeshManager.FinishGameTask());
        StopBattlefield(isWin);
        Log.Info("End Game");
        if (isWin)
            uiController.ShowPopupWin(GetGameplayLevelData(isWin));
        else
            uiController.ShowPopupLose(GetGameplayLevelData(isWin));
        ReportQuestProgress();
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
    }

    private void StopBattlefield(bool isWin)
    {
        enemyManagerJobs.FinishGame(isWin);
        EnviromentController.Current.FinishGame();
    }

    private void ReportQuestProgress()
    {
        var quests = DailyQuestDatas.Load();
        quests.OnGameplayEvolveSkill(playerScores.evolveCount);
        if (playerScores.ultimateComboCount > 0)
            quests.OnGameplayGetComboSkill();
        quests.OnDefeatEnemy(playerScores.creatureKill);
        quests.OnDefeatBoss(playerScores.miniBossKill + playerScores.bossKill);
        quests.Save();
    }
}
