namespace Threefold;

/// <summary>One of the day's offers in the daily shop: a stack of blueprints or a piece of equipment.</summary>
public sealed class DailySlotData
{
    public bool isBuyed;
    public ItemTypeV2 itemType;

    /// <summary>The slot that the blueprints are for.</summary>
    public EquipmentType equipmentType;
    public RarityItem rarityItem;

    /// <summary>The piece on sale; null in a blueprint offer.</summary>
    public EquipmentData? equipmentData;
    public int quantity;
}
