namespace Threefold;

/// <summary>An offer of the recycle shop, with its chance to fill a slot.</summary>
public sealed record ShopRecycleItemInfo(int id, ItemTypeV2 itemType, int cost, int quantity, float rate);
