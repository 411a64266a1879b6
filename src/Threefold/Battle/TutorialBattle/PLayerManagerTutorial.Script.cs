namespace Threefold;

// The stages of the tutorial battle, each started by the one before.
public sealed partial class PLayerManagerTutorial
{
    private const float GateOpenSeconds = 2;
    private const float CameraMoveSeconds = 1;

    private Routine? leaderGuard;
    private bool isBoxQuestShown;

    /// <summary>Whether the rescue has begun; from then on the battle is over.</summary>
    public bool isEnding { get; private set; }

    /// <summary>The squad has learned to move: it walks to the yard with the boxes.</summary>
    private void OnEnterBuidingMove() =>
        uiController.ShowPopupMoving(() =>
        {
            uiController.ShowQuest(Quest("quest_next_building"));
            tutorialEnvi.NextBuildingOpen();
        });

    private void OnEnterSecondArena()
    {
        uiController.HideQuest();
        ShowLesson(TutorialId.HowToDestroyItem, OnDoneTutDestroyBoxs);
    }

    private void OnDoneTutDestroyBoxs()
    {
        Log.Info("OnDoneTutDestroyBoxs");
        uiController.ShowPopupHowtoHeal(() =>
        {
            isBoxQuestShown = true;
            uiController.ShowQuest(BoxQuest(BoxCount - numberBox));
            if (numberBox == 0)
                FinishBoxes();
        });
    }

    /// <summary>
    /// A box shot from the lane, before the squad is in its yard and has been told to break them, only counts: the
    /// way on opens once the task has been set, or it would open before the yard's gates close behind the squad.
    /// </summary>
    private void OnBoxBroken(EnemyUnit box)
    {
        box.SetEnemyStatic(false);
        enemyManagerJobs.enemiesControll.UnRegisterItem(box);
        numberBox--;
        if (!isBoxQuestShown)
            return;
        uiController.SetQuestText(BoxQuest(BoxCount - numberBox));
        if (numberBox == 0)
            FinishBoxes();
    }

    private void FinishBoxes()
    {
        uiController.HideQuest();
        StartRoutine(OpenWayToArena());
    }

    private IEnumerable<Wait> OpenWayToArena()
    {
        yield return Wait.GameSeconds(NextGateSeconds);
        tutorialEnvi.NextBuildingOpen();
        ShowLesson(TutorialId.HowToEat, () => uiController.ShowQuest(Quest("quest_next_building")));
    }

    private void OnEnterThirdArena()
    {
        tutorialEnvi.DestroyBuilding(0);
        uiController.HideQuest();
        var spawns = enemyManagerJobs.enemiesControll;
        (spawns.allSpawnPos, spawns.spawnPosDirectionDict) = (tutorialEnvi.GetSpawnPos(), []);
        enemyManagerJobs.Ready();
        leaderGuard = StartRoutine(TrackLeaderHP());
        StartRoutine(SurviveTalk());
    }

    private IEnumerable<Wait> SurviveTalk()
    {
        yield return Wait.GameSeconds(SurviveTalkSeconds);
        ShowLesson(TutorialId.SurviveUntilRescue, OnDoneSurviveTalk);
    }

    private void OnDoneSurviveTalk() => StartRoutine(ShowHowToLevelUp());

    /// <summary>The skill choice plays itself once, then the lesson card says what it was.</summary>
    private IEnumerable<Wait> ShowHowToLevelUp()
    {
        PauseGame();
        skillChoice.View.Active = true;
        yield return Wait.Until(() => skillChoice.isDone);
        skillChoice.View.Active = false;
        uiController.ShowPopupLevelup(() => uiController.ShowQuest(Quest("quest_clear_zombies")));
    }

    /// <summary>The leader cannot fall in the lesson: once it is low, it stops taking damage.</summary>
    private IEnumerable<Wait> TrackLeaderHP()
    {
        while (!isAlive || squads.leader.currentHpPercent >= GuardedHpFraction)
            yield return Wait.NextFrame;
        squads.leader.SetInvincibility(true);
    }

    private IEnumerable<Wait> EndTutorialEvents()
    {
        isEnding = true;
        leaderGuard?.Stop();
        playerSkills.ShowUISkillChar(false);
        uiController.HideQuest();
        uiController.ShowExpBar(false);
        playerSkills.FinishGame();
        enemyManagerJobs.FinishGame(true);
        EnviromentController.Current.FinishGame();
        tutorialEnvi.NextBuildingOpen();
        yield return Wait.GameSeconds(GateOpenSeconds);

        TutorialManager.instance?.ShowSimpleTut(TutorialId.GoToHelicopter);
        yield return Wait.GameSeconds(CameraMoveSeconds);

        cameraSystem.SetTarget(tutorialEnvi.buildings[^1].center);
        yield return Wait.GameSeconds(CameraMoveSeconds);

        tutorialEnvi.ending.Play();
        yield return Wait.GameSeconds(TutorialEnding.Seconds);

        ResetTimescale();
        ResumeGame();
        var record = GetGameplayLevelData(false);
        LoadingManager.Current.LoadScenes(SceneNames.GAMEPLAY_TUTORIAL, SceneNames.MENU);
        GameAnalytics.LogChapterWin(0, record.timeWave, record.timePasss, record.power, firstPass: true, loseCount: 0);
    }

    private static string Quest(string term) => Localization.Get($"Language/{term}");

    private static string BoxQuest(int broken) => string.Format(Quest("quest_destroy_boxes"), broken);
}
