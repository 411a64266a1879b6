namespace Threefold;

/// <summary>A mission for new players. Loaded, but read by no feature.</summary>
public sealed class NewbieMissionDataSheet : ISheetRow
{
    public int QuestID;
    public string title = "";
    public int point;
    public int[] reward = [];
    public int[] amount = [];
}
