namespace Threefold;

/// <summary>Asks before the day's offers are replaced: the first re-roll of a day is free, the others cost an advert.</summary>
public sealed partial class ResetShopComfirmPopup : PopupSingleton<ResetShopComfirmPopup>
{
    public Action? onComfirm;

    public override void LoadData()
    {
        var shop = ShopDatas.Load();
        freeButton.Active = !shop.hasFreeResetDailyShop;
        rewardButton.Active = shop.hasFreeResetDailyShop;
        remainingText.Text =
            $"{Localization.Get("Language/remaining")} : {ShopDatas.MaxResetDailyShop - shop.numberWatchAdsResetDailyShop}";
    }

    public void SetView(Action action) => onComfirm = action;

    public void OnComfirm()
    {
        var confirmed = onComfirm;
        HidePopup();
        confirmed?.Invoke();
    }

    public override void HidePopup()
    {
        onComfirm = null;
        base.HidePopup();
    }
}
