namespace Threefold;

// The one-time packs. Both starter packs are one screen class, of which the menu holds one at a time.
public sealed partial class UIMainMenuManager
{
    public void ShowUIStarterPack() => OpenStarterPack(uiStarterPack, IAPProductID.starterpack);

    public void ShowUIPremiumStarterPack() => OpenStarterPack(uiPremiunStarterPack, IAPProductID.starterpremium);

    public void ShowUIUltimatePack() => Open(uiUltimatePackController, MenuLayer.Popups);

    public void ShowUIFirstPurchase() => Open(uiFirstPurchaseController, MenuLayer.Popups);

    public void DestroyUIStarterPack() => ReleaseStarterPack(IAPProductID.starterpack);

    public void DestroyUIPremiumStarterPack() => ReleaseStarterPack(IAPProductID.starterpremium);

    public void DestroyUIUltimatePack() => Release(uiUltimatePackController);

    public void DestroyUIFirstPurchase() => Release(uiFirstPurchaseController);

    /// <summary>
    /// On every other return to the menu, from the second day of play: the starter pack, then the premium one, to a
    /// player past chapter 2; else the ultimate pack while it is unclaimed. The queue waits until the offer closes.
    /// </summary>
    private void CheckSuggestPackage()
    {
        Log.Error(
            "Recheck SuggestPackage because if user buy those pack popup will auto close then show reward poppup, the stack will continue running while popup reward still opens"
        );
        var chapters = ChapterDatas.Load();
        var purchases = IAPPlayerDatas.Load();
        if (chapters.countPlayTime % 2 != 1 || DailyLoginDatas.Load().loginDay <= 0)
            return;
        bool bothStarters = purchases.claimStarterPack && purchases.claimPremiumStarterPack;
        if ((chapters.unlockChapter < 2 || bothStarters) && purchases.claimdUltimatePack)
            return;
        pauseStackNextPopup = true;
        if (chapters.unlockChapter < 2 || bothStarters)
            Open(uiUltimatePackController, MenuLayer.Popups).onHide += ReleaseQueue;
        else if (purchases.claimStarterPack)
            OpenStarterPack(uiPremiunStarterPack, IAPProductID.starterpremium).onHide += ReleaseQueue;
        else
            OpenStarterPack(uiStarterPack, IAPProductID.starterpack).onHide += ReleaseQueue;
    }

    private void ReleaseQueue() => pauseStackNextPopup = false;

    private UIStarterPackPurchase OpenStarterPack(Template<UIStarterPackPurchase> recipe, IAPProductID product)
    {
        if (UIStarterPackPurchase.instance is { } held && held.productID != product)
            Release(uiStarterPack);
        return Open(recipe, MenuLayer.Popups);
    }

    /// <summary>Only the pack's own popup goes: the other starter pack's, which may be showing, is left alone.</summary>
    private void ReleaseStarterPack(IAPProductID product)
    {
        if (UIStarterPackPurchase.instance?.productID == product)
            Release(uiStarterPack);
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
