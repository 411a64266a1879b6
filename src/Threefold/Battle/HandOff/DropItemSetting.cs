namespace Threefold;

/// <summary>Which pickups a mode drops, and whether they can be collected while it runs.</summary>
public sealed record DropItemSetting(
    bool canDropExp = true,
    bool canDropGold = true,
    bool canDropBp = true,
    bool collectItemImmediately = true
);
