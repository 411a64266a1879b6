namespace Threefold;

/// <summary>The bonus of a whole equipment set. No file fills this table, so no set has one.</summary>
public sealed class equipment_setPassiveSheet : ISheetRow
{
    public int passiveID;
    public int setID;
    public string descript = "";
    public string value = "";
}
