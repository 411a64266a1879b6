namespace Threefold;

/// <summary>The main stat and the level cap of a piece, by rarity.</summary>
public sealed class equipment_baseStatSheet : ISheetRow
{
    public int rarityID;
    public string name = "";
    public int baseStat;
    public int maxEnhanceLevel;
    public int statperLevel;
}
