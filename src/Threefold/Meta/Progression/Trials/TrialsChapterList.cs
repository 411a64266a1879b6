namespace Threefold;

/// <summary>What the trials' ring shows: the record of each chapter, stored or empty, by chapter.</summary>
public sealed class TrialsChapterList
{
    private TrialsChapterData[] listData = [];

    public int Length => listData.Length;

    public TrialsChapterData this[int chapter] => listData[chapter];

    public void InitData(TrialsChapterData[] listData) => this.listData = listData;
}
