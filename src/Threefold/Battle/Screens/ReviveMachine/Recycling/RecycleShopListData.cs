namespace Threefold;

/// <summary>The offers that a recycle shop draws its slots from.</summary>
public sealed class RecycleShopListData(ShopRecycleItemInfo[] shopItemInfos)
{
    /// <summary>One draw for each slot. Where the rates add up to less than 1, a slot may stay empty.</summary>
    public ShopRecycleItemInfo?[] GetShopItemList(int numberItem) =>
        [.. Enumerable.Range(0, numberItem).Select(_ => Draw())];

    private ShopRecycleItemInfo? Draw()
    {
        float left = Rng.Value;
        foreach (var offer in shopItemInfos)
        {
            if (offer.rate > left)
                return offer;
            left -= offer.rate;
        }
        return null;
    }
}
