namespace Threefold;

/// <summary>
/// A pack that an account obtains once: its product, its price label, its contents and its flags in the purchase
/// record. It is granted at most once, whether through the store's event or through the "Claim" button of a pack that
/// the store reports as owned.
/// </summary>
public sealed class OneTimePack
{
    public static readonly OneTimePack Starter = new(
        IAPProductID.starterpack,
        ResourcesRewardDatas.Starter,
        "$1.99",
        ResourceChangeSource.StarterPack,
        purchases => purchases.purchasedStarterPack,
        purchases => purchases.claimStarterPack,
        purchases => purchases.claimStarterPack = true
    );

    public static readonly OneTimePack PremiumStarter = new(
        IAPProductID.starterpremium,
        ResourcesRewardDatas.PremiumStarter,
        "$4.99",
        ResourceChangeSource.StarterPack,
        purchases => purchases.purchasedPremiumStarterPack,
        purchases => purchases.claimPremiumStarterPack,
        purchases => purchases.claimPremiumStarterPack = true
    );

    public static readonly OneTimePack Ultimate = new(
        IAPProductID.ultimatepack,
        ResourcesRewardDatas.Ultimate,
        "$19.99",
        ResourceChangeSource.UltimatePack,
        purchases => purchases.purchasedUltimatePack,
        purchases => purchases.claimdUltimatePack,
        purchases => purchases.claimdUltimatePack = true
    );

    private readonly Func<IAPPlayerDatas, bool> owned;
    private readonly Func<IAPPlayerDatas, bool> claimed;
    private readonly Action<IAPPlayerDatas> markClaimed;

    private OneTimePack(
        IAPProductID productID,
        string asset,
        string price,
        ResourceChangeSource source,
        Func<IAPPlayerDatas, bool> owned,
        Func<IAPPlayerDatas, bool> claimed,
        Action<IAPPlayerDatas> markClaimed
    )
    {
        (this.productID, this.asset, this.price, this.source) = (productID, asset, price, source);
        (this.owned, this.claimed, this.markClaimed) = (owned, claimed, markClaimed);
    }

    public IAPProductID productID { get; }

    public ResourceChangeSource source { get; }

    /// <summary>The content asset's name.</summary>
    public string asset { get; }

    /// <summary>The label of a pack that is not owned yet; an owned one reads "Claim".</summary>
    public string price { get; }

    public static IReadOnlyList<OneTimePack> All => [Starter, PremiumStarter, Ultimate];

    public static OneTimePack Of(IAPProductID product) => All.Single(pack => pack.productID == product);

    public bool IsOwned => owned(IAPPlayerDatas.Load());

    public bool IsClaimed => claimed(IAPPlayerDatas.Load());

    public ResourcesRewardDatas Contents => ResourcesRewardDatas.Load(asset);

    /// <summary>
    /// Marks the pack claimed and saves the record, then resolves its contents into what the wallet grants. A pack
    /// that has been claimed already yields null and changes nothing.
    /// </summary>
    public List<ResourcesItemV2>? Claim()
    {
        var purchases = IAPPlayerDatas.Load();
        if (claimed(purchases))
            return null;
        markClaimed(purchases);
        purchases.Save();
        return ResourceUtils.GetExtractResources(Contents.rewards, false, 0);
    }
}
