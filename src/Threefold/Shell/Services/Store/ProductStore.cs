namespace Threefold;

/// <summary>Sells the packs: it asks the checkout, saves the purchase, and then tells the screens that grant it.</summary>
public sealed class ProductStore(ICheckout checkout) : Singleton<ProductStore>
{
    private readonly List<(IAPProductID Product, Component Owner, Action Grant)> handlers = [];

    /// <summary>The handler goes with its owner, so a screen that is built anew in each scene never grants twice.</summary>
    public void OnObtained(IAPProductID product, Component owner, Action grant) =>
        handlers.Add((product, owner, grant));

    /// <summary>Drops the owner's handlers of the product, for a screen that registers again when it is shown anew.</summary>
    public void Forget(IAPProductID product, Component owner) =>
        handlers.RemoveAll(handler => handler.Product == product && handler.Owner == owner);

    public void Buy(IAPProductID product)
    {
        if (product != IAPProductID.none)
            checkout.Request(product, () => Obtain(product));
    }

    private void Obtain(IAPProductID product)
    {
        // The monthly packs and the passes set their own flags: they need to know whether they were owned before.
        var purchases = IAPPlayerDatas.Load();
        purchases.isFirstPurchase = true;
        purchases.purchasedStarterPack |= product == IAPProductID.starterpack;
        purchases.purchasedPremiumStarterPack |= product == IAPProductID.starterpremium;
        purchases.purchasedUltimatePack |= product == IAPProductID.ultimatepack;
        purchases.Save();

        handlers.RemoveAll(handler => !handler.Owner.IsAlive);
        foreach (var handler in handlers.FindAll(handler => handler.Product == product))
            handler.Grant();
    }
}
