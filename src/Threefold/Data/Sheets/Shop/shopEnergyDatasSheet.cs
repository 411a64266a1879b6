namespace Threefold;

/// <summary>An energy offer: 0 is paid with gems, 1 with an advert.</summary>
public sealed class shopEnergyDatasSheet : ISheetRow
{
    public int idPack;
    public int amount;

    /// <summary>Uses allowed each day.</summary>
    public int purchaseTime;
    public int price;
}
