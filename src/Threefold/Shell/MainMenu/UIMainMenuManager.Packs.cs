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

    /// <summary>
    /// On every other return to the menu, from the second day of play: the starter pack, then the premium one, to a
    /// player past chapter 2; else the ultimate pack while it is unclaimed. The queue waits until the offer closes.
    /// </summary>
    private void CheckSuggestPackage()
    {
        var chapters = ChapterDatas.Load();
        var purchases = IAPPlayerDatas.Load();
        if (chapters.countPlayTime % 2 != 1 || DailyLoginDatas.Load().loginDay <= 0)
            return;
        bool bothStarters = purchases.claimStarterPack && purchases.claimPremiumStarterPack;
        if ((chapters.unlockChapter < 2 || bothStarters) && purchases.claimdUltimatePack)
            return;
        pauseStackNextPopup = true;
        if (chapters.unlockChapter < 2 || bothStarters)
            Open(UIUltimatePackController.Recipe, MenuLayer.Popups).onHide += ReleaseQueue;
        else if (purchases.claimStarterPack)
            OpenStarterPack(UIStarterPackPurchase.PremiumRecipe, IAPProductID.starterpremium).onHide += ReleaseQueue;
        else
            OpenStarterPack(UIStarterPackPurchase.StarterRecipe, IAPProductID.starterpack).onHide += ReleaseQueue;
    }

    private void ReleaseQueue() => pauseStackNextPopup = false;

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
