using Orvanta;

namespace Threefold;

/// <summary>Progress through the campaign. Chapters are counted from 0 and shown from 1.</summary>
public sealed class ChapterDatas : BaseData<ChapterDatas>
{
    public const int NUMBER_CHAPTER = 20;
    public const int MAX_MULTIPLE_REWARD_PER_DAY = 5;

    private const int PlayedStep = 1;
    private const int MiniBossStep = 2;
    private const int BossStep = 3;

    /// <summary>The number of chapters cleared, which is also the last playable one until all are cleared.</summary>
    public int unlockChapter;

    /// <summary>The chapter that the play button starts.</summary>
    public int currentChapter;

    /// <summary>Raised by an unlock, and cleared when the main menu has presented it.</summary>
    public bool isUnlockNewChapter;

    /// <summary>Tripled battle rewards taken today.</summary>
    public int countMultipleReward;
    public long totalCampaignScore;

    /// <summary>Campaign battles finished, won or lost.</summary>
    public int countPlayTime;

    /// <summary>Read this through <see cref="GetChapterDatas"/>.</summary>
    public ChapterData[] chapterDatas = [];

    /// <summary>A record for every chapter. Those that an older save lacks are added and saved.</summary>
    public ChapterData[] GetChapterDatas
    {
        get
        {
            var stored = chapterDatas ?? [];
            if (stored.Length >= NUMBER_CHAPTER)
                return stored;

            VexoManager.Log(stored.Length == 0 ? "Generate New Chapter Data" : "Add New Chapter Data");
            chapterDatas = stored.GrownTo(NUMBER_CHAPTER);
            Save();
            return chapterDatas;
        }
    }

    /// <summary>After a win: opens the next chapter if the one won was the last one open.</summary>
    public void UnlockNextChapter()
    {
        if (unlockChapter != currentChapter)
            return;
        unlockChapter = Math.Min(currentChapter + 1, NUMBER_CHAPTER);
        VexoManager.Log($"UnlockNextChapter{unlockChapter}");
        isUnlockNewChapter = true;
        GameAnalytics.LogUserProperty(GameAnalytics.PROPERTY_MAX_CHAPTER, unlockChapter);
    }

    public bool IsReachMaxChapter() => unlockChapter >= NUMBER_CHAPTER;

    public void ChapterQuest_PlayOne(int chapter) => ReachStep(chapter, PlayedStep, nameof(ChapterQuest_PlayOne));

    public void ChapterQuest_KillMiniBoss(int chapter) =>
        ReachStep(chapter, MiniBossStep, nameof(ChapterQuest_KillMiniBoss));

    public void ChapterQuest_KillBoss(int chapter) => ReachStep(chapter, BossStep, nameof(ChapterQuest_KillBoss));

    /// <summary>Marks every reached quest of the chapter as paid, and saves.</summary>
    public void SetRewardClaim(int chapter)
    {
        var record = GetChapterDatas[chapter];
        record.rewardClaimed = record.rewardUnlock;
        Save();
    }

    public bool CanReceiveMultipleReward() => countMultipleReward < MAX_MULTIPLE_REWARD_PER_DAY;

    public void NewDay() => countMultipleReward = 0;

    /// <summary>"Chapter 3", in the language of the player.</summary>
    public static string GetNumberChapter(int chapter) => $"{Localization.Get("Language/chapter")} {chapter + 1}";

    public static string GetNameChapter(int chapter) => TextOf(chapter, $"Language/campaign_chapter_{chapter + 1}");

    public static string GetDescriptChapter(int chapter) =>
        TextOf(chapter, $"Language/campaign_chapter_{chapter + 1}_descript");

    private static string TextOf(int chapter, string term) =>
        Localization.Has(term) ? Localization.Get(term) : Localization.Format("Language/chapter_number", chapter + 1);

    private void ReachStep(int chapter, int step, string name)
    {
        var record = GetChapterDatas[chapter];
        VexoManager.Log($"{name}: {record.rewardUnlock}");
        record.rewardUnlock = Math.Max(record.rewardUnlock, step);
    }
}
