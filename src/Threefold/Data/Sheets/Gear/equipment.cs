namespace Threefold;

/// <summary>One set in one slot. A passive is its id (-1 for none) followed by the values that its text shows.</summary>
public abstract class equipment : ISheetRow
{
    public int setID;
    public int baseStatType;
    public float[] passive_Uncommon = [];
    public float[] passive_Rare = [];
    public float[] passive_Epic = [];
    public float[] passive_Legendary = [];
    public float[] passive_Ancient = [];
}
