/*
 * Books one finished battle in the player's saved data and in the analytics.
 * UpdateGameResourcesData comes first: it grants the rewards, updates the chapter or trial record,
 * and then forces an update of the game data. It also sets firstPass and IsNewRecord, so
 * LogAnalyticEvent and any reader of IsNewRecord must come after it. An instance serves one
 * battle, and a second call would grant and count everything again.
 */
using AdsAndGameSDK;

namespace Threefold;

/// <summary>Books a finished battle: grants its rewards, records the progress and reports it.</summary>
public sealed class BattleSettlement(GameplayInfo battle, GameLevelData data, long finalScore)
{
    // The first campaign battle stands in for the tutorial battle's lessons.
    private static readonly TutorialId[] FirstBattleLessons =
    [
        TutorialId.HowToDestroyItem,
        TutorialId.HowToEat,
        TutorialId.SurviveUntilRescue,
        TutorialId.CharActiveSkill,
        TutorialId.GoToHelicopter,
    ];

    /// <summary>
    /// Set by RecordChapter on a win and passed on by LogAnalyticEvent. It stays false for a loss.
    /// </summary>
    private bool firstPass;

    /// <summary>The final score became the chapter's best.</summary>
    public bool IsNewRecord { get; private set; }

    /// <summary>
    /// The rewards are taken as given, so the caller must have computed them before this call
    /// changes the records they depend on.
    /// </summary>
    public void UpdateGameResourcesData(ResourcesItemV2[] rewards)
    {
        var wallet = ResourcesManager.Current;
        switch (battle.gameplayMode, battle.SideBattle)
        {
            case (GameplayMode.Campaign, _):
                wallet.AddResource(ResourceChangeSource.FinishChapter, rewards);
                RecordChapter();
                RecordLessons();
                break;
            // A lost trial fails this guard, so its stars are left as they were.
            case (GameplayMode.Trials, _) when data.isWin:
                wallet.AddResource(ResourceChangeSource.FinishTrial, rewards);
                TrialDatas.Edit(RecordStars);
                break;
            case (_, BattleMode.ThiefCapturing):
                wallet.AddResource(ResourceChangeSource.FinishModeGold, rewards);
                break;
            case (_, BattleMode.ContaminatedArea):
                wallet.AddResource(ResourceChangeSource.FinishModeBlueprint, rewards);
                break;
        }
        // Runs after the switch, so it follows the changes above and also happens in a mode that
        // matched no case.
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
    }

    public void LogAnalyticEvent()
    {
        switch (battle.gameplayMode)
        {
            case GameplayMode.Tutorial:
                LogChapter(0, isFirstWin: true, losses: 0);
                break;
            case GameplayMode.Campaign:
                var chapters = ChapterDatas.Load();
                // Read again from the saved data, after RecordChapter has called UnlockNextChapter
                // and saved.
                int chapter = chapters.currentChapter;
                LogChapter(chapter, firstPass, chapters.GetChapterDatas[chapter].loseCount);
                break;
            case GameplayMode.Trials:
                var trials = TrialDatas.Load();
                // Both loggers take the same five arguments, so the outcome picks the method and
                // one call below serves both.
                Action<int, int, int, int, float> log = data.isWin
                    ? GameAnalytics.LogTrailsWin
                    : GameAnalytics.LogTrailsLose;
                log(trials.currentChapter, trials.currentDifficulty, data.timeWave, data.timePasss, data.power);
                break;
        }
    }

    /// <summary>
    /// A loss report leaves out isFirstWin and losses. On a win, losses is the number of defeats
    /// recorded for the chapter, as a win does not add to it.
    /// </summary>
    private void LogChapter(int chapter, bool isFirstWin, int losses)
    {
        if (data.isWin)
            GameAnalytics.LogChapterWin(chapter, data.timeWave, data.timePasss, data.power, isFirstWin, losses);
        else
            GameAnalytics.LogChapterLose(chapter, data.timeWave, data.timePasss, data.power);
    }

    private void RecordChapter()
    {
        var chapters = ChapterDatas.Load();
        var record = chapters.GetChapterDatas[chapters.currentChapter];
        record.survivalTime = Math.Max(record.survivalTime, data.timeWave);

        // Both comparisons are strict. With a best of 500, another 500 is no record, and a score
        // that reaches the configured maximum is not stored however high the old best was.
        IsNewRecord =
            record.score < finalScore && finalScore < RemoteConfigManager.GetLong(StringConstants.RC_MAX_SCORE_CHAPTER);
        if (IsNewRecord)
        {
            (record.score, record.highscoreTime) = (finalScore, DateTimeClientManager.currentTimeStampSeconds);
            CacheGame.UpdateTotalCampaignScore(out _, reloadCharacterDatas: false);
        }

        if (data.isWin)
        {
            // The count is raised before the comparison, so going from 0 to 1 gives true and from
            // 1 to 2 gives false.
            firstPass = ++record.winCount == 1;
            chapters.UnlockNextChapter();
            DailyQuestDatas.Edit(quests => quests.OnClearChapter(chapters.currentChapter));
        }
        else
            record.loseCount++;
        chapters.countPlayTime++;
        chapters.Save();
    }

    private void RecordLessons()
    {
        // The flag has to be tested before the edit below sets it, otherwise the lessons would
        // never be marked.
        if (!TutorialData.Load().isCompletedFirstCampaign)
            Array.ForEach(FirstBattleLessons, TutorialData.CompletedTutorial);
        // A defeat also counts as the first campaign being completed; the result is kept apart as
        // 1 for a win and -1 for a loss.
        TutorialData.Edit(record =>
            (record.isCompletedFirstCampaign, record.lastCampaignResult) = (true, data.isWin ? 1 : -1)
        );
    }

    /// <summary>
    /// Runs inside TrialDatas.Edit and after a win, which is why the clear star is given without a
    /// test.
    /// </summary>
    private void RecordStars(TrialDatas trials)
    {
        var row = TrialRewardsSheet.Get(TrialDatas.GetDataSheetIndex(trials.currentChapter, trials.currentDifficulty));
        List<int> stars = [TrialDatas.QUEST_CLEAR_TRIALS];
        // Having some combo is not enough: it must be the one that this trial's row asks for.
        if (data.getCombo && row.comboRequire == (int)data.comboUnlock)
            stars.Add(TrialDatas.QUEST_GET_COMBO);
        if (data.teamsCount == SquadManagers.MAX_MEMBER)
            stars.Add(TrialDatas.QUEST_CLEAR_FULL_SQUAD);
        trials.UpdateTrailQuest(trials.currentChapter, trials.currentDifficulty, stars);
    }
}
