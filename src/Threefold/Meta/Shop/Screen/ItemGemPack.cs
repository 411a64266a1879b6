/*
 * Shows one gem pack as a card and grants its gems when the store reports the product obtained.
 * SetView reads the pack's row, chooses the bonus and leaves the amounts in gemQuantity and
 * gemBonus, which Onsucces grants later. BtnBuy only starts the purchase; the grant arrives
 * through the listener that SetView registers and OnDisable removes.
 */
namespace Threefold;

/// <summary>A pack of gems from the store, with a bonus that is larger on the first purchase of each day.</summary>
public sealed class ItemGemPack : Component
{
    private const string BonusColor = "#48D9D9";

    public int id;
    public int gemQuantity;
    public int gemBonus;

    // One line that shrinks, so that every card's button stays on the same line.
    private readonly Label description = Ui.Text("", Theme.CardBody with { Wrap = false });
    private readonly Chip objFirsttime = Ui.Chip(Ui.Literal(""), Theme.Red).Named("FirstTime");
    private readonly Chip objBonus = Ui.Chip(Ui.Literal(""), Theme.Blue).Named("Bonus");
    private readonly CostButton buyButton;
    private bool isRegistered;

    public ItemGemPack(int pack)
    {
        id = pack;
        buyButton = Ui.CostButton("", Sprite.Load("items/gem"), ButtonLook.Primary, BtnBuy);
        // The button shows a price in money, so its gem icon is hidden.
        buyButton.Currency.Active = false;
        // The spacer keeps a minimum height here when neither chip shows, as for a pack without a
        // bonus.
        var flags = new Stack(objFirsttime, objBonus, Ui.Spacer().Tall(Theme.SmallButtonHeight / 2)).StretchX();
        View = Ui.Card(flags, PackPicture.Build("gem", pack, Theme.Blue), description, buyButton.StretchX())
            .Flex()
            .Named($"GemPack{pack}")
            .With(this);
    }

    public Box View { get; }

    public Label txtPrice => buyButton.Cost;

    private Label txtFirsttime => objFirsttime.Caption;

    private Label txtBonus => objBonus.Caption;

    public IAPProductID Product => getProductId();

    public void SetView(int id)
    {
        this.id = id;
        var row = shopGemDatasSheet.Get(id);
        gemQuantity = row.quantity;
        // The invariant culture keeps the decimal point in every language: 4.99 reads $4.99, not
        // $4,99.
        txtPrice.Text = FormattableString.Invariant($"${row.price}");
        bool firstTime = IsFirstTime(ShopDatas.Cache, id);
        gemBonus = firstTime ? row.firsttimeBonus : row.bonus;
        objFirsttime.Active = firstTime;
        txtFirsttime.Text = $"{Localization.Get("Language/first_time")} +{gemBonus}";
        objBonus.Active = !firstTime && gemBonus > 0;
        txtBonus.Text = $"{Localization.Get("Language/bonus")} +{gemBonus}";
        string gems = Localization.Get("Language/gem");
        // With 500 gems and a bonus of 50 this reads 500+50, the 50 in colour; without a bonus,
        // just 500.
        description.Text =
            gemBonus <= 0 ? $"{gemQuantity} {gems}" : $"{gemQuantity}+<color={BonusColor}>{gemBonus}</color> {gems}";

        // Marked first: a purchase waiting for this pack is granted at once, and the grant draws the pack again.
        if (!isRegistered)
        {
            isRegistered = true;
            ProductStore.Current.OnObtained(Product, this, Onsucces);
        }
    }

    public void BtnBuy() => Payment.Tap(this).Do(() => ProductStore.Current.Buy(Product));

    /// <summary>The pack was obtained: its gems, with the bonus that it showed.</summary>
    public void Onsucces()
    {
        int granted = gemQuantity;
        if (gemBonus > 0)
        {
            var shop = ShopDatas.Load();
            if (IsFirstTime(shop, id))
            {
                // Cleared and saved before the grant, because the redraw that follows it chooses
                // the bonus by this flag.
                shop.isFirstTimePackGem[id] = false;
                shop.Save();
            }
            granted += gemBonus;
        }
        Payment
            .Begin()
            .Grant(ResourceChangeSource.BuyGemPack, new ResourcesItemV2(ItemInfo.gem, granted))
            .ShowRewards()
            .Do(() => UIShopManager.instance?.SetViewGemPacks())
            .Quest(quests => quests.OnShopBuyItem());
    }

    /// <summary>
    /// Adding the id relies on consecutive enum values: 0 gives gempack1, 1 the value after it. A
    /// negative id, or one from GemPackCount up, gives gempack6.
    /// </summary>
    public IAPProductID getProductId() =>
        id is >= 0 and < ShopDatas.GemPackCount ? IAPProductID.gempack1 + id : IAPProductID.gempack6;

    protected override void OnDisable()
    {
        // Product follows id, so the id must still be the one that the listener was registered
        // under.
        if (isRegistered)
            ProductStore.instance?.Forget(Product, this);
        // Lets the next SetView register again after the card has been disabled.
        isRegistered = false;
    }

    /// <summary>
    /// A pack past the array's end counts as already bought today and gets the ordinary bonus.
    /// </summary>
    private static bool IsFirstTime(ShopDatas shop, int pack) =>
        pack < shop.isFirstTimePackGem.Length && shop.isFirstTimePackGem[pack];
}
