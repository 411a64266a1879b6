namespace Threefold;

/// <summary>The stars of one trial: 1 for each mission done.</summary>
public sealed class TrialsChapterDifficultyData
{
    public int[] stars = new int[TrialDatas.MAX_QUEST_NUMBER];
}
