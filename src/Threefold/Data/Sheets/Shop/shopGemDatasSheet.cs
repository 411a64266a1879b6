namespace Threefold;

/// <summary>A gem pack of the store.</summary>
public sealed class shopGemDatasSheet : ISheetRow
{
    public int idPack;
    public string namePack = "";
    public int quantity;
    public int bonus;
    public int firsttimeBonus;
    public float price;
}
