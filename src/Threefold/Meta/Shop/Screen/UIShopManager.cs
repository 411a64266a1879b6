namespace Threefold;

/// <summary>
/// The shop tab: the day's offers and free gems, the chests, the gem packs and the gold packs, one below the other,
/// with the time left until the day's offers change.
/// </summary>
public sealed partial class UIShopManager : PopupSingleton<UIShopManager>
{
    /// <summary>The scroll positions of the sections that <see cref="SnaptoShop"/> goes to.</summary>
    public const int GemSection = 1;
    public const int GoldSection = 2;
    private const float GemPosition = 0.35f;
    private const float GoldPosition = 0;
    private const float TopPosition = 1;

    private static readonly ItemTypeV2[] Currencies = [ItemTypeV2.Gem, ItemTypeV2.Gold];

    private float snapTo = TopPosition;
    private Routine? countdown;
    private bool watchingWallet;

    public override void LoadData()
    {
        WatchWallet(true);
        ShopDatas.Load();
        ResourceDatas.Load();
        SetViewTreasureChest();
        SetViewGemPacks();
        SetViewGoldPacks();
        SetViewDailyPacks();
        SnaptoShop(0);
    }

    /// <summary>Scrolls to the gem packs (1), the gold packs at the bottom (2) or the top (any other id).</summary>
    public void SnaptoShop(int id)
    {
        snapTo = id switch
        {
            GemSection => GemPosition,
            GoldSection => GoldPosition,
            _ => TopPosition,
        };
        scrollRect.NormalizedPosition = snapTo;
    }

    public override void HidePopup()
    {
        StopAllRoutines();
        base.HidePopup();
    }

    protected override void OnClosed() => WatchWallet(false);

    // The wallet outlives the menu scene, which may go with the page still open.
    protected override void OnDestroy() => WatchWallet(false);

    /// <summary>
    /// The page stays open while the player buys on it, so a price that the last buy put out of reach, or a grant
    /// brought within it, turns red or white at once.
    /// </summary>
    private void WatchWallet(bool watch)
    {
        if (watch == watchingWallet || ResourcesManager.instance is not { } wallet)
            return;
        watchingWallet = watch;
        foreach (var currency in Currencies)
            if (watch)
                wallet.OnResourceChangeV2[currency] += ShowPrices;
            else
                wallet.OnResourceChangeV2[currency] -= ShowPrices;
    }

    private void ShowPrices()
    {
        foreach (var chest in itemTreasureChestsNew)
            chest.ShowGemPrices();
        foreach (var pack in itemGoldPacks)
            pack.ShowPrice();
        foreach (var pack in itemDailyPacks.Where(pack => pack.View.Active))
            pack.ShowPrice();
    }

    public void SetViewTreasureChest()
    {
        foreach (var (row, chest) in itemTreasureChestsNew.Index())
            chest.SetView(row);
        countdown?.Stop();
        countdown = StartRoutine(CountResetTimeInDay());
    }

    public void SetViewGemPacks()
    {
        foreach (var (id, pack) in itemGemPacks.Index())
            pack.SetView(id);
    }

    public void SetViewGoldPacks()
    {
        foreach (var (id, pack) in itemGoldPacks.Index())
            pack.SetView(id);
    }

    public void SetViewDailyPacks()
    {
        var shop = ShopDatas.Cache;
        foreach (var (slot, row) in itemDailyPacks.Index())
        {
            bool stocked = slot < shop.dailySlotDatas.Length;
            row.View.Active = stocked;
            if (stocked)
                row.SetView(DailyShop.Row(slot), shop.dailySlotDatas[slot]);
        }
        topShopPack.SetView();
        adsResetDailyShop.Active = shop.hasFreeResetDailyShop;
        resetDailyShopButton.Active = ShopDatas.MaxResetDailyShop - shop.numberWatchAdsResetDailyShop > 0;
    }

    public void ResetDailyShop() => UIMainMenuManager.Current.ShowResetDailyShopComfirmPopup(ComfirmResetDailyShop);

    /// <summary>The re-roll itself: the day's first is free, the others are paid with an advert.</summary>
    public void ComfirmResetDailyShop()
    {
        var shop = ShopDatas.Load();
        var payment = Payment.Tap(this).Check(shop.numberWatchAdsResetDailyShop < ShopDatas.MaxResetDailyShop);
        if (!shop.hasFreeResetDailyShop)
            Reroll(payment.Do(() => shop.hasFreeResetDailyShop = true));
        else
            payment.Advert(RewardedPositionType.ResetDailyShop, Reroll);

        void Reroll(Payment reroll) =>
            reroll.Do(ShopDatas.Cache.ResetDailyShop).Save(ShopDatas.Cache).Do(SetViewDailyPacks);
    }

    /// <summary>The page is laid out on its first frame, so a scroll asked for before that is made again then.</summary>
    protected override void OnOpened()
    {
        base.OnOpened();
        StartRoutine(SnapAfterLayout());
    }

    private IEnumerable<Wait> SnapAfterLayout()
    {
        yield return Wait.NextFrame;
        scrollRect.NormalizedPosition = snapTo;
    }

    private IEnumerable<Wait> CountResetTimeInDay()
    {
        while (DateTimeClientManager.instance.CurrentSecondDayleft() is > 0 and var left)
        {
            txtTimeResetIn.Text = GachaTexts.ResetIn(left);
            yield return Wait.RealSeconds(1);
        }
    }
}
