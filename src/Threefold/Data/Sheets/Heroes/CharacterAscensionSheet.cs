namespace Threefold;

/// <summary>The shards that the next ascension costs, by ascensions done.</summary>
public sealed class CharacterAscensionSheet : ISheetRow
{
    public int id;
    public int epicCost;
    public int legendaryCost;
}
