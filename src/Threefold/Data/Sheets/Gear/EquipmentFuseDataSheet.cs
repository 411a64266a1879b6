namespace Threefold;

/// <summary>What a piece of a rarity must consume to reach the next one.</summary>
public sealed class EquipmentFuseDataSheet : ISheetRow
{
    public int rarityID;
    public int require_rarity;
    public int require_amount;

    /// <summary>1 when the consumed pieces must be of the same set as well as the same slot.</summary>
    public int sametype;
}
