namespace Threefold;

/// <summary>One grant or cost. An empty one has the amount 0, so every grant passes it over.</summary>
public sealed class ResourcesItemV2
{
    public ItemInfo resourcesType = ItemInfo.gold;
    public int amount;

    /// <summary>The piece itself, for the kind <see cref="ItemTypeV2.Equipment"/>.</summary>
    public EquipmentData? eqmData;

    public ResourcesItemV2() { }

    public ResourcesItemV2(ItemInfo itemInfo, int itemAmount)
    {
        resourcesType = itemInfo;
        amount = itemAmount;
    }

    /// <summary>From a sheet's [kind, amount] or [kind, id, amount]; any other length gives an empty item.</summary>
    public ResourcesItemV2(int[] rawData)
    {
        if (rawData.Length is not (2 or 3))
            return;
        resourcesType = new ItemInfo((ItemTypeV2)rawData[0], rawData.Length == 3 ? rawData[1] : 0);
        amount = rawData[^1];
    }

    public ResourcesItemV2(EquipmentData eqmData)
        : this(ItemInfo.GetEquipmentInfo(eqmData.equipmentType), 1) => this.eqmData = eqmData;

    public ResourcesItemV2 Clone() => new(resourcesType, amount) { eqmData = eqmData?.Clone() };
}
