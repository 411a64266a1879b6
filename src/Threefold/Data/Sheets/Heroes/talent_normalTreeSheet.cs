namespace Threefold;

/// <summary>A node of the talent tree that is bought with gold.</summary>
public sealed class talent_normalTreeSheet : ISheetRow
{
    public int id;
    public int levelUnlock;
    public int type;
    public string name = "";

    /// <summary>The name of the kind in <see cref="type"/>. Stats are summed by it.</summary>
    public string descript = "";
    public float amount;
    public int upgradeCost;
}
