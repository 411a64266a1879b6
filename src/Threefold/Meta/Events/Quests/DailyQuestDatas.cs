using Orvanta;
using static Threefold.DailyTaskType;

namespace Threefold;

/// <summary>
/// Progress on the daily quests, the weekly quests and the achievements. Nothing here saves: the caller does.
/// A week is seven daily resets, not a calendar week.
/// </summary>
public sealed partial class DailyQuestDatas : BaseData<DailyQuestDatas>
{
    public const int DAILY_TYPE = 0;
    public const int WEEKY_TYPE = 1;
    public const int ACHI_GEM_TYPE = 2;
    public const int MilestoneCount = 5;
    public const int DaysPerWeek = 7;

    /// <summary>The login quests have been counted at least once.</summary>
    public bool logedInFstTime;
    public QuestRewardsProgress[] dQuestRewards = [];
    public QuestRewardsProgress[] wQuestRewards = [];
    public int dQuestPoint;

    /// <summary>Daily resets since the last weekly one.</summary>
    public int resetDay;
    public int wQuestPoint;

    /// <summary>Indexed by quest id.</summary>
    public DailyQuestItemProgress[] questProgress = [];

    // A record from another version may be longer than the sheet. Its surplus is kept, but takes no part.
    private IEnumerable<int> QuestIds =>
        Enumerable.Range(0, Math.Min(questProgress.Length, DailyQuestDatasSheet.Count));

    /// <summary>Brings a new or older record up to the sheet.</summary>
    public void InitDataDailyQuest()
    {
        VexoManager.Log("InitDataDailyQuest");
        questProgress = questProgress.GrownTo(DailyQuestDatasSheet.Count);
        if (dQuestRewards.Length == 0)
            InitDQuestRewardData();
        if (wQuestRewards.Length == 0)
            InitWQuestRewardData();
    }

    public void InitDQuestRewardData() => dQuestRewards = RecordArrays.Fresh<QuestRewardsProgress>(MilestoneCount);

    public void InitWQuestRewardData() => wQuestRewards = RecordArrays.Fresh<QuestRewardsProgress>(MilestoneCount);

    public void ResetDailyQuest()
    {
        dQuestPoint = 0;
        InitDQuestRewardData();
        ResetQuests(DAILY_TYPE);
        if (++resetDay >= DaysPerWeek)
        {
            ResetWeeklyQuest();
            resetDay = 0;
        }
        OnPlayerLogin();
        logedInFstTime = true;
    }

    public void ResetWeeklyQuest()
    {
        wQuestPoint = 0;
        InitWQuestRewardData();
        ResetQuests(WEEKY_TYPE);
    }

    public void CheckLoginFirstTime()
    {
        VexoManager.Log($"CheckLoginFirstTime {logedInFstTime}");
        if (logedInFstTime)
            return;
        logedInFstTime = true;
        OnPlayerLogin();
    }

    public void AddQuestProgress(int questID, int amountProg)
    {
        VexoManager.Log($"Quest {(DailyTaskType)questID} add Progress {amountProg}");
        questProgress[questID].progress += amountProg;
    }

    public void AddQuestProgress(DailyTaskType dailyTask, int progress) => AddQuestProgress((int)dailyTask, progress);

    /// <summary>Whether the quest's current target is reached. The first time, it is marked done and counted.</summary>
    public bool CheckQuestComplete(int questID)
    {
        var (row, quest) = (DailyQuestDatasSheet.Get(questID), questProgress[questID]);
        if (quest.level >= row.amount.Length)
            return true;
        if (quest.progress < row.amount[quest.level])
            return false;
        if (quest.done)
            return true;

        var task = (DailyTaskType)questID;
        if (row.questType == DAILY_TYPE && task is not (Daily5QuestFinish or DailyAllQuestFinish))
            OnCompleteDailyQuest();
        if (row.questType == WEEKY_TYPE && task is not (Weekly5QuestFinish or WeeklyAllQuestFinish))
            OnCompleteWeeklyQuest();
        SetQuestCompleted(questID);
        return true;
    }

    public void CheckAllQuestComplete()
    {
        VexoManager.Log("Quest CheckAllQuestComplete");
        foreach (int id in QuestIds)
            CheckQuestComplete(id);
    }

    public void SetQuestCompleted(int questID) => questProgress[questID].done = true;

    /// <summary>Moves on to the quest's next target, keeping the progress, or finishes it after its last.</summary>
    public void SetQuestClaimed(int questID)
    {
        var (targets, quest) = (DailyQuestDatasSheet.Get(questID).amount, questProgress[questID]);
        bool wasLast = quest.level + 1 >= targets.Length;
        quest.claim = wasLast;
        quest.level = wasLast ? targets.Length - 1 : quest.level + 1;
        if (!wasLast)
            quest.done = quest.progress >= targets[quest.level];
    }

    /// <summary>The ids of the quests of one kind, in order.</summary>
    public int[] GetQuestIds(int questType) =>
        [.. QuestIds.Where(id => DailyQuestDatasSheet.Get(id).questType == questType)];

    public DailyQuestItemProgress[] getProgress(int questType) =>
        Array.ConvertAll(GetQuestIds(questType), id => questProgress[id]);

    public bool CheckNotiDailyQuest() => HasWaitingQuest(DAILY_TYPE) || HasWaitingMilestone(dQuestRewards);

    public bool CheckNotiWeeklyQuest() => HasWaitingQuest(WEEKY_TYPE) || HasWaitingMilestone(wQuestRewards);

    public bool CheckNotiAchievement() => HasWaitingQuest(ACHI_GEM_TYPE);

    public bool CheckNotiQuest() => CheckNotiDailyQuest() || CheckNotiWeeklyQuest() || CheckNotiAchievement();

    private static bool HasWaitingMilestone(QuestRewardsProgress[] milestones) =>
        milestones.Any(milestone => milestone.done && !milestone.claim);

    private bool HasWaitingQuest(int questType) => getProgress(questType).Any(quest => quest.done && !quest.claim);

    private void ResetQuests(int questType)
    {
        foreach (int id in GetQuestIds(questType))
            questProgress[id] = new DailyQuestItemProgress();
    }
}
