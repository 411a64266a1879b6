namespace Threefold;

/// <summary>The passives that the slot sheets name by id.</summary>
public sealed class equipment_passiveSheet : ISheetRow
{
    public int passiveID;
    public string descript = "";
    public string value = "";
}
