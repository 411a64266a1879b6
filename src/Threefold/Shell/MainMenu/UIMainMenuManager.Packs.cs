namespace Threefold;

// The one-time packs. Both starter packs are one screen class, of which the menu holds one at a time.
public sealed partial class UIMainMenuManager
{
    public void ShowUIStarterPack() => OpenStarterPack(UIStarterPackPurchase.StarterRecipe, IAPProductID.starterpack);

    public void ShowUIPremiumStarterPack() =>
        OpenStarterPack(UIStarterPackPurchase.PremiumRecipe, IAPProductID.starterpremium);

    public void ShowUIUltimatePack() => Open(UIUltimatePackController.Recipe, MenuLayer.Popups);

    public void ShowUIFirstPurchase() => Open(UIFirstPurchaseController.Recipe, MenuLayer.Popups);

    public void DestroyUIStarterPack() => ReleaseStarterPack(IAPProductID.starterpack);

    public void DestroyUIPremiumStarterPack() => ReleaseStarterPack(IAPProductID.starterpremium);

    public void DestroyUIUltimatePack() => Release(UIUltimatePackController.Recipe);

    public void DestroyUIFirstPurchase() => Release(UIFirstPurchaseController.Recipe);

    private UIStarterPackPurchase OpenStarterPack(Template<UIStarterPackPurchase> recipe, IAPProductID product)
    {
        if (UIStarterPackPurchase.instance is { } held && held.productID != product)
            Release(UIStarterPackPurchase.StarterRecipe);
        return Open(recipe, MenuLayer.Popups);
    }

    /// <summary>Only the pack's own popup goes: the other starter pack's, which may be showing, is left alone.</summary>
    private void ReleaseStarterPack(IAPProductID product)
    {
        if (UIStarterPackPurchase.instance?.productID == product)
            Release(UIStarterPackPurchase.StarterRecipe);
    }

    /// <summary>Closes the popup, so that whoever waits for it to hide hears of it, and then destroys it.</summary>
    private void Release<TPopup>(Template<TPopup> recipe)
        where TPopup : PopupSingleton<TPopup>
    {
        if (PopupSingleton<TPopup>.instance is not { } held)
            return;
        held.ForceClosePopup();
        DestroyPopup(recipe);
        if (held.Node.IsAlive)
            held.Node.Destroy();
    }
}
