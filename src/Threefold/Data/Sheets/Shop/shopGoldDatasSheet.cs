namespace Threefold;

/// <summary>A gold pack, bought with gems.</summary>
public sealed class shopGoldDatasSheet : ISheetRow
{
    public int idPack;
    public string namePack = "";

    /// <summary>Hours of expedition gold.</summary>
    public int quantity;
    public float percentSale;
    public int price;
}
