namespace Threefold;

/// <summary>A daily quest, a weekly quest or an achievement.</summary>
public sealed class DailyQuestDatasSheet : ISheetRow
{
    public int QuestID;

    /// <summary>The name of a term whose {0} is the target.</summary>
    public string title = "";
    public int questType;
    public int reward;

    /// <summary>What a claim pays: 0 daily points, 1 weekly points, 2 gems.</summary>
    public int rewardtype;

    /// <summary>The successive targets.</summary>
    public int[] amount = [];
    public bool canGoto;

    /// <summary>Where the go-to button leads.</summary>
    public int questDetail;
}
