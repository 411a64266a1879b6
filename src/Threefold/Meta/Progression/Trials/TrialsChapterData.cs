namespace Threefold;

/// <summary>The stars earned in the three trials of one chapter.</summary>
public sealed class TrialsChapterData
{
    public int chapter;
    public TrialsChapterDifficultyData[] levels = RecordArrays.Fresh<TrialsChapterDifficultyData>(
        TrialDatas.MAX_DIFFICUTY_LENGTH
    );
}
