namespace Threefold;

/// <summary>An offer of the daily shop. Its quantity is drawn anew each day.</summary>
public sealed class shopDailyDatasSheet : ISheetRow
{
    public int idSlot;
    public int typeReward;
    public int minQuantity;
    public int maxQuantity;
    public string typePurchase = "";
    public int[] price = [];
}
