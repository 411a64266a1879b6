using Orvanta;

namespace Threefold;

/// <summary>The stars earned in trials, the star chests claimed, and the trial being played.</summary>
public sealed class TrialDatas : BaseData<TrialDatas>
{
    public const int MAX_DIFFICUTY_LENGTH = 3;
    public const int MAX_QUEST_NUMBER = 3;
    public const int QUEST_CLEAR_TRIALS = 0;
    public const int QUEST_GET_COMBO = 1;
    public const int QUEST_CLEAR_FULL_SQUAD = 2;
    public const int TrialCount = ChapterDatas.NUMBER_CHAPTER * MAX_DIFFICUTY_LENGTH;
    public const int MaxStars = TrialCount * MAX_QUEST_NUMBER;

    public int currentChapter;
    public int currentDifficulty;

    /// <summary>Only the chapters that have a star, in the order of their first one.</summary>
    public List<TrialsChapterData> trialDatas = [];

    /// <summary>The star chests claimed, which is also the row of the next one.</summary>
    public int rewardStarClaim;

    public static int GetDataSheetIndex(int chapter, int difficulty) => chapter * MAX_DIFFICUTY_LENGTH + difficulty;

    public static string GetDifficultyName(int difficulty) =>
        difficulty switch
        {
            0 => "A",
            1 => "B",
            _ => "C",
        };

    /// <summary>The chapter's record, or an empty one that is not kept.</summary>
    public TrialsChapterData GetTrialsChapterData(int chapter) =>
        trialDatas.Find(record => record.chapter == chapter) ?? new TrialsChapterData { chapter = chapter };

    public bool[] GetQuestCompletedList(int chapter, int difficulty) =>
        Array.ConvertAll(GetTrialsChapterData(chapter).levels[difficulty].stars, star => star != 0);

    /// <summary>Awards the stars of these missions. A star is never taken back.</summary>
    public void UpdateTrailQuest(int chapter, int difficulty, IEnumerable<int> questCompleteId)
    {
        var record = GetTrialsChapterData(chapter);
        bool isNew = !trialDatas.Contains(record);
        foreach (int mission in questCompleteId)
            record.levels[difficulty].stars[mission] = 1;
        if (isNew)
            trialDatas.Add(record);
        VexoManager.Log($"{(isNew ? "Add new" : "Update")} Trial Data {chapter} {difficulty}");
    }

    public int GetTotalStars() => trialDatas.SelectMany(record => record.levels).Sum(trial => trial.stars.Sum());

    /// <summary>What the first clear of a trial pays.</summary>
    public static ResourcesItemV2[] GetTrialRewardList(int chapter, int difficulty)
    {
        var row = TrialRewardsSheet.Get(GetDataSheetIndex(chapter, difficulty));
        int[][] rewards = [row.reward1, row.reward2, row.reward3, row.reward4];
        return [.. rewards.Select(reward => new ResourcesItemV2(reward)).Where(item => item.amount > 0)];
    }
}
