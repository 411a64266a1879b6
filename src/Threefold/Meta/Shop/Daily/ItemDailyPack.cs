namespace Threefold;

/// <summary>One of the day's four offers: blueprints for gold or a piece of gear for gems, once until the next re-roll.</summary>
public sealed class ItemDailyPack : Component
{
    private const float Width = 470;

    public int id;
    public int price;

    private readonly int slotIndex;
    private readonly Label txtName = Ui.Text("", Theme.CardHeading);
    private readonly UIRewardItem item = new();
    private readonly CostButton buyButton;
    private readonly Image objSoldout = Ui.Cover("check_green").Named("SoldOut").Hidden();
    private readonly ThemedButton soldoutBtn;

    /// <param name="slot">The slot of the day's offers shown, 0 to 3.</param>
    public ItemDailyPack(int slot)
    {
        slotIndex = slot;
        id = DailyShop.Row(slot);
        buyButton = Ui.CostButton("", Sprite.Load("items/gold"), ButtonLook.Primary, BtnBuy);
        soldoutBtn = Ui.Button("sold_out", ButtonLook.Unavailable).Named("SoldOutButton").Hidden();
        soldoutBtn.Interactable = false;
        View = Ui.Card(txtName, item.With(objSoldout), new Stack(buyButton, soldoutBtn).StretchX())
            .Wide(Width)
            .Named($"Daily{slot}")
            .With(this);
    }

    public Box View { get; }

    public Label txtPrice => buyButton.Cost;

    /// <summary>The slot's live offer, looked up in the record each time.</summary>
    public DailySlotData? dailySlotData =>
        ShopDatas.Cache.dailySlotDatas is var slots && slotIndex < slots.Length ? slots[slotIndex] : null;

    public void SetView(int id, DailySlotData slot)
    {
        this.id = id;
        if (DailyShop.NameTerm(shopDailyDatasSheet.Get(id).typeReward) is { } term)
            txtName.Text = Localization.Get(term);
        if (DailyShop.Item(id, slot) is { } offer)
            item.SetView(offer);
        price = DailyShop.Price(id, slot);
        buyButton.Currency.Sprite = CacheGame.instance.GetSprItemType(DailyShop.Currency(id));
        ShowPrice();
        ShowSoldOut(slot.isBuyed);
    }

    /// <summary>The price, red while the wallet falls short.</summary>
    public void ShowPrice() =>
        buyButton.ShowCost($"{price}", ResourcesManager.CheckResource(DailyShop.Currency(id), price));

    public void BtnBuy()
    {
        ShopDatas.Load();
        var slot = dailySlotData;
        if (slot is null || slot.isBuyed || DailyShop.Item(id, slot) is not { } offer)
            return;
        Payment
            .Tap(this)
            .Spend(DailyShop.Currency(id), DailyShop.Price(id, slot), ResourceChangeSource.BuyDailyItem)
            .Grant(ResourceChangeSource.BuyDailyItem, offer)
            .ShowRewards()
            .Do(() => slot.isBuyed = true)
            .Do(SetObjectSoldOut)
            .Quest(quests => quests.OnShopBuyItem())
            .Upload();
    }

    /// <summary>The slot's amount in gems for an advert, which counts as the day's free gems. No row offers it.</summary>
    public void WatchRewardAdsDailyShop() =>
        Payment.Tap(this).Advert(RewardedPositionType.DailyShopFree, GrantAdvertGems);

    /// <summary>Saves the bought slot and shows it sold out.</summary>
    public void SetObjectSoldOut()
    {
        ShopDatas.Cache.Save();
        ShowSoldOut(true);
    }

    private void GrantAdvertGems(Payment payment)
    {
        var shop = ShopDatas.Load();
        if (dailySlotData is not { isBuyed: false } slot)
            return;
        payment
            .Grant(ResourceChangeSource.BuyDailyItem, new ResourcesItemV2(ItemInfo.gem, slot.quantity))
            .ShowRewards()
            .Do(() => shop.numberWatchAdsDailyShop++)
            .Do(() => slot.isBuyed = true)
            .Do(SetObjectSoldOut)
            .Quest(quests => quests.OnShopBuyItem());
    }

    private void ShowSoldOut(bool soldOut)
    {
        objSoldout.Active = soldoutBtn.Active = soldOut;
        buyButton.Active = !soldOut;
    }
}
