namespace Threefold;

/// <summary>A hero level: the book points to the next one, and base stats by hero id.</summary>
public sealed class CharacterUpgradeSheet : ISheetRow
{
    public int id;
    public int manualCost;
    public int[] atk = [];
    public int[] hp = [];
}
