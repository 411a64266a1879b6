using Orvanta;

namespace Threefold;

/// <summary>Sells energy for gems or for an advert, each a few times a day.</summary>
public sealed partial class UIEnergyShopManager : PopupSingleton<UIEnergyShopManager>
{
    private const int UnavailableLook = 0;
    private const int GemLook = 2;
    private const int AdvertLook = 3;

    private static EnergyShopDatas energyShopDatas => EnergyShopDatas.Cache;

    private static shopEnergyDatasSheet GemOffer => shopEnergyDatasSheet.Get(0);

    private static shopEnergyDatasSheet AdvertOffer => shopEnergyDatasSheet.Get(1);

    private static int GemUsesLeft => GemOffer.purchaseTime - energyShopDatas.purchaseTimeByGem;

    private static int AdvertUsesLeft => AdvertOffer.purchaseTime - energyShopDatas.purchaseTimeByAds;

    public override void LoadData() => SetView();

    public override void HidePopup()
    {
        StopAllRoutines();
        base.HidePopup();
    }

    private static bool HasUseLeft(int usesLeft)
    {
        if (usesLeft <= 0)
            UINotifyManager.ShowUINotification(Localization.Get("Language/notify_comback_tomorrow"));
        return usesLeft > 0;
    }

    private void SetView()
    {
        StopAllRoutines();
        StartRoutine(CountResetTimeInDay());

        bool canPay = ResourcesManager.CheckResource(ItemInfo.gem, GemOffer.price);
        gemButton.ShowCost($"{GemOffer.price}", canPay);
        gemCard.Show(GemOffer.amount, GemUsesLeft, GemUsesLeft > 0 && canPay ? GemLook : UnavailableLook);
        advertCard.Show(AdvertOffer.amount, AdvertUsesLeft, AdvertUsesLeft > 0 ? AdvertLook : UnavailableLook);
    }

    private void BtnGemPurchase()
    {
        const ResourceChangeSource Source = ResourceChangeSource.EarnEnergyByGem;
        if (!HasUseLeft(GemUsesLeft) || !ResourcesManager.Current.SpendResource(ItemInfo.gem, GemOffer.price, Source))
            return;
        energyShopDatas.purchaseTimeByGem++;
        Deliver(GemOffer, Source);
    }

    private void BtnAdsPurchase()
    {
        if (HasUseLeft(AdvertUsesLeft))
            AdsController.Instances.OfferReward(RewardedPositionType.GetEnergy, OnsuccesAdsPurchase);
    }

    private void OnsuccesAdsPurchase()
    {
        energyShopDatas.purchaseTimeByAds++;
        Deliver(AdvertOffer, ResourceChangeSource.EarnEnergyByAd);
    }

    private void Deliver(shopEnergyDatasSheet offer, ResourceChangeSource source)
    {
        energyShopDatas.Save();
        SetView();
        ResourcesManager.Current.AddResource(source, new ResourcesItemV2(ItemInfo.energy, offer.amount));
        UIRewardsManager.Current.AddReward(ItemInfo.energy, offer.amount);
        UIRewardsManager.Current.ShowPopup();
        DailyQuestDatas.Edit(quests => quests.OnBuyEnergy());
        NetworkCore.Instance().ForceUpdateGameData();
    }

    private IEnumerable<Wait> CountResetTimeInDay()
    {
        while (DateTimeClientManager.instance.CurrentSecondDayleft() is > 0 and var left)
        {
            txtTimeResetIn.Text = $@"{Localization.Get("Language/reset_in")}: {TimeSpan.FromSeconds(left):hh\:mm\:ss}";
            yield return Wait.RealSeconds(1);
        }
    }
}
