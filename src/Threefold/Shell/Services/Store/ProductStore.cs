namespace Threefold;

/// <summary>Sells the packs: it asks the checkout, saves the purchase, and then tells the screens that grant it.</summary>
public sealed class ProductStore(ICheckout checkout) : Singleton<ProductStore>
{
    /// <summary>
    /// The purchases paid for and not yet handed to a screen, as a platform store keeps unfinished ones: they
    /// outlast a closed game and a new scene, and go to the next screen that registers for them.
    /// </summary>
    private const string PendingKey = "PendingPurchases";

    private readonly List<(IAPProductID Product, Component Owner, Action Grant)> handlers = [];

    /// <summary>
    /// The handler goes with its owner, so a screen that is built anew in each scene never grants twice. The handlers
    /// of screens that are gone are dropped here too, else each menu that a battle reloads would stay in memory.
    /// </summary>
    public void OnObtained(IAPProductID product, Component owner, Action grant)
    {
        ForgetTheDead();
        handlers.Add((product, owner, grant));
        foreach (int _ in Pending().Where(pending => pending == (int)product))
            Deliver(product);
    }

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

        SetPending([.. Pending(), (int)product]);
        Deliver(product);
    }

    /// <summary>Hands the purchase to the living screens of its product; with none, it waits for the next one.</summary>
    private void Deliver(IAPProductID product)
    {
        ForgetTheDead();
        var granting = handlers.FindAll(handler => handler.Product == product);
        if (granting.Count == 0)
            return;
        // Off the list before it is granted: a grant that redraws its screen registers again, and must find nothing.
        var pending = Pending();
        pending.Remove((int)product);
        SetPending(pending);
        foreach (var handler in granting)
            handler.Grant();
    }

    private void ForgetTheDead() => handlers.RemoveAll(handler => !handler.Owner.IsAlive);

    private static List<int> Pending() => [.. SDKPlayerPrefs.GetIntArray(PendingKey)];

    private static void SetPending(List<int> products)
    {
        SDKPlayerPrefs.SetIntArray(PendingKey, products);
        Preferences.Flush();
    }
}
