namespace Threefold;

/// <summary>The pickups' looks, in the order of their kinds, and how much the food heals.</summary>
public sealed class PickupData
{
    public const string Path = "assets/battle/pickups.json";

    /// <summary>A share of each hero's full hit points.</summary>
    public required float hamHeal;

    /// <summary>A share of the weakest hero's full hit points.</summary>
    public required float iceCreamHeal;
    public required CollectableItemsStruct.ItemMeshData[] meshDatas;

    public static PickupData Load() => Content.ReadJson<PickupData>(Path);
}
