namespace Threefold;

/// <summary>A named base stat of heroes. Loaded, but read by no feature.</summary>
public sealed class character_baseStatSheet : ISheetRow
{
    public int id;
    public string statName = "";
    public float statValue;
}
