namespace Threefold;

// The one-time packs' buttons: a pack's button goes, and its popup is released, once the pack is claimed.
public sealed partial class UIPopupMainMenu
{
    public void CheckShowStarterPack()
    {
        var purchases = IAPPlayerDatas.Load();
        var menu = UIMainMenuManager.Current;
        if (purchases.claimStarterPack)
            menu.DestroyUIStarterPack();
        BtnStarterPack.Active = !purchases.claimStarterPack;
        BtnPremiumStarterPack.Active = purchases.claimStarterPack && !purchases.claimPremiumStarterPack;
        if (purchases.claimPremiumStarterPack)
            menu.DestroyUIPremiumStarterPack();
    }

    public void CheckShowUltimatePack()
    {
        if (!IAPPlayerDatas.Load().claimdUltimatePack)
            return;
        UIMainMenuManager.Current.DestroyUIUltimatePack();
        btnUltimatePack.Active = false;
    }

    public void CheckNoticeFirstPurchase()
    {
        var purchases = IAPPlayerDatas.Load();
        if (purchases.isClaimFirstPurchase)
        {
            btnFirstPurchasae.Active = false;
            Log.Info("Disable first purchase");
        }
        else
            noticeFirstPurchasae.Active = purchases.isFirstPurchase;
    }

    /// <summary>A pack that brought a hero shows the squad button, whatever the progress.</summary>
    public void ShowSquadButton() => notiSquad.Parent?.Active = true;
}
