/*
 * Shows the day's free gems and pays them out after an advert. SetView reads the amount and shows
 * the card only while the saved counter numberWatchAdsDailyShop is 0. A tap runs OnClickFreeGem,
 * which starts the advert with GetDailyGem as its callback; that grants the gems, raises the
 * counter and hides the card. SetView has to run before a claim, because it sets the quantity that
 * is granted.
 */
namespace Threefold;

/// <summary>The free gems of the day, claimed by watching an advert.</summary>
public sealed class TopShopPack : Component
{
    /// <summary>
    /// Stays 0 until SetView has read it from the sheet; GetDailyGem grants this value, not a fresh
    /// reading.
    /// </summary>
    public int quantity;

    private readonly ThemedButton getFreeGemBtn;
    private readonly ThemedButton countDownBtn;
    private readonly UiNode gemPart;
    private readonly Label dailyGemText = Ui.Text("", Theme.Title);

    public TopShopPack()
    {
        getFreeGemBtn = Ui.AdvertButton("free", OnClickFreeGem);
        countDownBtn = Ui.Button("shop_come_back", ButtonLook.Unavailable, icon: Ui.Glyph("clock"))
            .Small()
            .Named("Countdown")
            .Hidden();
        countDownBtn.Interactable = false;
        gemPart = Ui.Row(GemPile(), Ui.Column(Ui.Text("shop_free_gems", Theme.Heading).Left(), dailyGemText.Left()))
            .Flex();
        View = Ui.DarkCard(Ui.Row(gemPart, new Stack(getFreeGemBtn, countDownBtn)))
            .StretchX()
            .Named("FreeGems")
            .With(this);
    }

    public Box View { get; }

    public void SetView()
    {
        quantity = DailyShop.FreeGems;
        dailyGemText.Text = $"{quantity}";
        bool waiting = ShopDatas.Cache.numberWatchAdsDailyShop == 0;
        getFreeGemBtn.Active = gemPart.Active = waiting;
        View.Active = waiting;
    }

    public void OnClickFreeGem() =>
        Payment
            .Tap(this)
            .Check(ShopDatas.Load().numberWatchAdsDailyShop == 0)
            .Advert(RewardedPositionType.DailyShopFree, GetDailyGem);

    public void GetDailyGem(Payment payment)
    {
        // The record is loaded and the counter checked a second time, since the check in
        // OnClickFreeGem was made before the advert ran.
        var shop = ShopDatas.Load();
        payment
            .Check(shop.numberWatchAdsDailyShop == 0)
            .Grant(ResourceChangeSource.DailyFreeGem, new ResourcesItemV2(ItemInfo.gem, quantity))
            .ShowRewards()
            .Do(() => shop.numberWatchAdsDailyShop++)
            .Save(shop)
            .Quest(quests => quests.OnShopBuyItem())
            .Do(() => getFreeGemBtn.Active = countDownBtn.Active = gemPart.Active = View.Active = false)
            .Do(() => UIPopupMainMenu.instance?.CheckNotiShop(TabNavController.Current.currentTab))
            .Upload();
    }

    /// <summary>A heap of gems, the picture of the free pack.</summary>
    private static UiNode GemPile()
    {
        var pile = new UiNode("Gems").Sized(200, 150);
        // Each entry is x, y and side length; the larger gem in the middle is added last.
        foreach (var (x, y, side) in new[] { (-50f, -20f, 90f), (50f, -20f, 90f), (0f, 10f, 120f) })
            pile.AddChild(new Image("items/gem").Sized(side).At(x, y));
        return pile;
    }
}
