namespace Threefold;

/// <summary>An offer of a recycling shop. Loaded, but read by no feature.</summary>
public sealed class ShopRecycleDataSheet : ISheetRow
{
    public int ItemID;
    public int cost;
    public int quantity;
    public float rate;
}
