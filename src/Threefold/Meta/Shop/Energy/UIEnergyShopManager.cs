/*
 * Sells energy through two offers, sheet row 0 for gems and row 1 for an advert, each limited by a
 * daily counter in EnergyShopDatas. SetView draws both cards and restarts the reset timer. Each
 * button checks its uses left and then pays, by gems or by advert; both ways end in Deliver, which
 * counts the purchase, saves, redraws and grants the energy.
 */
using Orvanta;

namespace Threefold;

/// <summary>Sells energy for gems or for an advert, each a few times a day.</summary>
public sealed partial class UIEnergyShopManager : PopupSingleton<UIEnergyShopManager>
{
    private const int UnavailableLook = 0;
    private const int GemLook = 2;
    private const int AdvertLook = 3;
    private const string ComeBackTomorrow = "Language/notify_comback_tomorrow";

    private static EnergyShopDatas energyShopDatas => EnergyShopDatas.Cache;

    private static shopEnergyDatasSheet GemOffer => shopEnergyDatasSheet.Get(0);

    private static shopEnergyDatasSheet AdvertOffer => shopEnergyDatasSheet.Get(1);

    /// <summary>
    /// The sheet's limit less today's purchases: a limit of 3 with 1 bought leaves 2.
    /// EnergyShopDatas.NewDay sets the counters back to 0.
    /// </summary>
    private static int GemUsesLeft => GemOffer.purchaseTime - energyShopDatas.purchaseTimeByGem;

    private static int AdvertUsesLeft => AdvertOffer.purchaseTime - energyShopDatas.purchaseTimeByAds;

    public override void LoadData() => SetView();

    public override void HidePopup()
    {
        // Ends the timer, which would otherwise go on ticking until the day runs out.
        StopAllRoutines();
        base.HidePopup();
    }

    private void SetView()
    {
        // Deliver calls this again after a purchase, so the running timer is stopped first;
        // otherwise each redraw would add another.
        StopAllRoutines();
        StartRoutine(CountResetTimeInDay());

        bool canPay = ResourcesManager.CheckResource(ItemInfo.gem, GemOffer.price);
        gemButton.ShowCost($"{GemOffer.price}", canPay);
        // The look changes only the button's sprite. A greyed button still takes taps, and the
        // checks in the purchase methods decide what happens.
        gemCard.Show(GemOffer.amount, GemUsesLeft, GemUsesLeft > 0 && canPay ? GemLook : UnavailableLook);
        advertCard.Show(AdvertOffer.amount, AdvertUsesLeft, AdvertUsesLeft > 0 ? AdvertLook : UnavailableLook);
    }

    private void BtnGemPurchase()
    {
        const ResourceChangeSource Source = ResourceChangeSource.EarnEnergyByGem;
        var payment = Payment
            .Tap(this)
            .Check(GemUsesLeft > 0, ComeBackTomorrow)
            .Spend(ItemInfo.gem, GemOffer.price, Source);
        Deliver(payment, () => energyShopDatas.purchaseTimeByGem++, GemOffer, Source);
    }

    private void BtnAdsPurchase() =>
        Payment
            .Tap(this)
            .Check(AdvertUsesLeft > 0, ComeBackTomorrow)
            .Advert(RewardedPositionType.GetEnergy, OnsuccesAdsPurchase);

    private void OnsuccesAdsPurchase(Payment payment) =>
        Deliver(payment, () => energyShopDatas.purchaseTimeByAds++, AdvertOffer, ResourceChangeSource.EarnEnergyByAd);

    /// <summary>
    /// The caller passes its counter as an action, so that it is raised as a step of the payment.
    /// It comes before SetView, which would otherwise draw the old number of uses left.
    /// </summary>
    private void Deliver(Payment payment, Action count, shopEnergyDatasSheet offer, ResourceChangeSource source) =>
        payment
            .Do(count)
            .Save(energyShopDatas)
            .Do(SetView)
            .Grant(source, new ResourcesItemV2(ItemInfo.energy, offer.amount))
            .ShowRewards()
            .Quest(quests => quests.OnBuyEnergy())
            .Upload();

    private IEnumerable<Wait> CountResetTimeInDay()
    {
        // The pattern tests and names the seconds left in one go, reading the clock anew each
        // second so that waiting errors don't add up. 3661 seconds show as 01:01:01.
        while (DateTimeClientManager.instance.CurrentSecondDayleft() is > 0 and var left)
        {
            txtTimeResetIn.Text = $@"{Localization.Get("Language/reset_in")}: {TimeSpan.FromSeconds(left):hh\:mm\:ss}";
            yield return Wait.RealSeconds(1);
        }
    }
}
