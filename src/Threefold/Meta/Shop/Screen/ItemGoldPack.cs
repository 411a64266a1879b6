namespace Threefold;

/// <summary>Gold for gems, in hours of the expedition's gold at the player's chapter. Pack 0 is free once a day.</summary>
public sealed class ItemGoldPack : Component
{
    public const int FreePack = 0;

    public int id;
    public int quantity;
    public int price;

    /// <summary>Hides the sale badge whatever the sheet says.</summary>
    public bool isSale;

    private readonly Label txtDescription = Ui.Text("", Theme.CardBody).Wrapped();
    private readonly Chip objSale = Ui.Badge(Ui.Literal("")).Named("Sale");
    private readonly CostButton gemPrice;
    private readonly ThemedButton adsPrice;
    private bool buyByAds;

    public ItemGoldPack(int pack)
    {
        id = pack;
        gemPrice = Ui.CostButton("", Sprite.Load("items/gem"), ButtonLook.Primary, BtnBuy);
        adsPrice = Ui.Button("free", ButtonLook.Confirm, BtnBuy).Named("Free");
        View = Ui.Card(
                PackPicture.Build("gold", 2 * pack + 1, Theme.Yellow),
                txtDescription,
                new Stack(gemPrice, adsPrice).StretchX()
            )
            // Inside the corner, where the row's last card still has room for it.
            .With(objSale.Straddle(Align.TopRight, -3 * Theme.GapSmall, -Theme.GapSmall + 4))
            .Flex()
            .Named($"GoldPack{pack}")
            .With(this);
    }

    public Box View { get; }

    public Label txtPrice => gemPrice.Cost;

    private Label txtSale => objSale.Caption;

    /// <summary>The pack's gold: its hours of expedition gold at the chapters cleared.</summary>
    public static int Quantity(int pack, int unlockChapter) =>
        shopGoldDatasSheet.Get(pack).quantity * expedition_idlerewardSheet.Get(unlockChapter).reward_gold;

    public void SetView(int id)
    {
        this.id = id;
        var row = shopGoldDatasSheet.Get(id);
        quantity = Quantity(id, ChapterDatas.Cache.unlockChapter);
        price = row.price;
        ShowPrice();
        txtDescription.Text = $"{quantity} {Localization.Get("Language/gold")}";
        CheckBonus();
        buyByAds = id == FreePack && ShopDatas.Cache.numberWatchAdsGoldPack == 0;
        gemPrice.Active = !buyByAds;
        adsPrice.Active = buyByAds;
    }

    /// <summary>The gem price, red while the wallet falls short.</summary>
    public void ShowPrice() => gemPrice.ShowCost($"{price}", ResourcesManager.CheckResource(ItemInfo.gem, price));

    public void CheckBonus()
    {
        var row = shopGoldDatasSheet.Get(id);
        objSale.Active = row.percentSale > 0 && !isSale;
        txtSale.Text = FormattableString.Invariant($"{row.percentSale}%");
    }

    public void BtnBuy()
    {
        var payment = Payment.Tap(this);
        if (buyByAds)
        {
            var shop = ShopDatas.Load();
            Onsucces(payment.Check(shop.numberWatchAdsGoldPack == 0))
                .Do(() => shop.numberWatchAdsGoldPack++)
                .Save(shop)
                .Do(() => SetView(id))
                .Upload()
                .Do(() => UIPopupMainMenu.instance?.CheckNotiShop(TabNavController.Current.currentTab));
            return;
        }
        Onsucces(payment.Spend(ItemInfo.gem, price, ResourceChangeSource.BuyGoldPack)).Do(() => SetView(id)).Upload();
    }

    /// <summary>The grant: the pack's gold, shown, and counted for the quests.</summary>
    public Payment Onsucces(Payment payment) =>
        payment
            .Grant(ResourceChangeSource.BuyGoldPack, new ResourcesItemV2(ItemInfo.gold, quantity))
            .ShowRewards()
            .Quest(quests => quests.OnShopBuyItem());
}
