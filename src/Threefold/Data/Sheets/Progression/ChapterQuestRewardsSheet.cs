namespace Threefold;

/// <summary>The rewards of a chapter's three quests.</summary>
public sealed class ChapterQuestRewardsSheet : ISheetRow
{
    public int idChapter;
    public int[] playOnce = [];
    public int[] killMiniBoss = [];
    public int[] killBoss = [];
}
