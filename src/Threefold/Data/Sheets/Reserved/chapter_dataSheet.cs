namespace Threefold;

/// <summary>A chapter and its rewards. No file fills this table.</summary>
public sealed class chapter_dataSheet : ISheetRow
{
    public int id;
    public string name = "";
    public string descript = "";
    public int[] idReward = [];
    public int[] valueReward = [];
}
