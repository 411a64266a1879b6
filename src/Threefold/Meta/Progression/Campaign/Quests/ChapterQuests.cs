namespace Threefold;

/// <summary>The three quests that every chapter has: play it, defeat its mini-boss, defeat its boss.</summary>
public static class ChapterQuests
{
    public static readonly IReadOnlyList<string> Terms =
    [
        "Language/chapter_quest_0",
        "Language/chapter_quest_1",
        "Language/chapter_quest_2",
    ];

    public static ResourcesItemV2[] RewardsOf(int chapter)
    {
        var row = ChapterQuestRewardsSheet.Get(chapter);
        return [new(row.playOnce), new(row.killMiniBoss), new(row.killBoss)];
    }
}
