namespace Threefold;

/// <summary>The price of a hero upgrade. No file fills this table.</summary>
public sealed class UpgradeCharacterSheet : ISheetRow
{
    public int id;
    public int epicCost;
    public int legendaryCost;
}
