namespace Threefold;

/// <summary>The price of the upgrade from a level, and what recycling returns once that upgrade is paid.</summary>
public sealed class equipment_costSheet : ISheetRow
{
    public int level;
    public int costGold;
    public int costBlueprint;
    public int returnGold;
    public int returnBlueprint;
    public float returnPercentage;
}
