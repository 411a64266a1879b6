namespace Threefold;

/// <summary>An equipment level cap. Loaded, but read by no feature.</summary>
public sealed class EquipmentLevelSheet : ISheetRow
{
    public int commanderLevel;
    public int maxEquipmentLevel;
}
