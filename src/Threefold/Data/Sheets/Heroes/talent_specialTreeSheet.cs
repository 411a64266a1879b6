namespace Threefold;

/// <summary>A node of the talent tree that is bought with talent points.</summary>
public sealed class talent_specialTreeSheet : ISheetRow
{
    public int id;
    public int levelUnlock;
    public int type;
    public string name = "";
    public string descript = "";
    public int upgradeCost;
}
