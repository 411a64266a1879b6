namespace Threefold;

/// <summary>Which packs and passes the player has bought and claimed.</summary>
public sealed class IAPPlayerDatas : Orvanta.BaseData<IAPPlayerDatas>
{
    public bool purchasedStarterPack;
    public bool claimStarterPack;
    public bool purchasedPremiumStarterPack;
    public bool claimPremiumStarterPack;
    public bool purchasedPremiumGrowthPass;
    public bool purchasedPremiumAdventurePass;
    public bool purchasedSmallMonthlyPack;
    public bool purchasedBigMonthlyPack;
    public bool purchasedUltimatePack;
    public bool claimdUltimatePack;
    public bool isFirstPurchase;
    public bool isClaimFirstPurchase;

    /// <summary>Advert rewards come without the advert while the big monthly pack runs.</summary>
    public bool removeAds;
}
