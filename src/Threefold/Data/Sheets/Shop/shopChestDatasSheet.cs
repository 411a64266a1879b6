namespace Threefold;

/// <summary>An equipment chest: its price and its odds.</summary>
public sealed class shopChestDatasSheet : ISheetRow
{
    public int idChest;
    public string name = "";
    public string descript = "";

    /// <summary>The weights of Common, Uncommon, Rare and Epic, to one decimal place.</summary>
    public float[] rarityRate = [];

    /// <summary>The percentage of Epic pieces that are unique. Row 0 sets it for every chest.</summary>
    public float setUniqueRate;
    public int price;
    public int pity;
    public int rarityPity;
}
