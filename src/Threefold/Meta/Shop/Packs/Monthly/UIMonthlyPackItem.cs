namespace Threefold;

/// <summary>One monthly pack's card: what it gives, the days left when owned, and its buy button.</summary>
public sealed class UIMonthlyPackItem : Component
{
    private const float PictureSide = 200;
    private const float OwnedPriceLift = 18;

    private readonly MonthlyPack pack;
    private readonly Label maxEnergyValTxt = Value();
    private readonly Label quickExpeditionValTxt = Value();
    private readonly Label expeditionEarningValTxt = Value();
    private readonly Label dailyRewardTxt = Ui.Text("", Theme.Heading);
    private readonly Label packPurchaseRewardTxt = Ui.Text("", Theme.Heading);
    private readonly Label dayLeft = Ui.Text("", Theme.Small).Named("DayLeft");
    private readonly ThemedButton buyButton;
    private bool hasAddListener;

    public UIMonthlyPackItem(MonthlyPack pack)
    {
        this.pack = pack;
        string name = pack.IsBig ? "Big" : "Small";
        buyButton = Ui.Button(Ui.Literal(pack.Price), ButtonLook.Primary, BtnBuy).Named("Buy").With(dayLeft);
        dayLeft.Anchor(Align.Bottom, 0, Theme.GapSmall);

        var features = Ui.Column(
                Feature("items/energy", "monthly_max_energy", maxEnergyValTxt),
                Feature("home/icons/expedition", "monthly_quick_expedition", quickExpeditionValTxt),
                Feature("items/gold", "monthly_expedition_earning", expeditionEarningValTxt),
                pack.IsBig ? Feature("ui/icons/video", "monthly_no_ads", Value()) : Ui.Spacer()
            )
            .Spaced(Theme.GapTiny)
            .Flex();
        var rewards = Ui.Row(
                Reward("monthly_on_purchase", packPurchaseRewardTxt),
                Reward("monthly_every_day", dailyRewardTxt)
            )
            .Spaced(Theme.GapSmall);
        View = Ui.Card(
                Ui.Text(pack.IsBig ? "monthly_big" : "monthly_small", Theme.CardHeading),
                Ui.Row(Ui.Well(new Image($"shop/monthly_{name.ToLowerInvariant()}").Sized(PictureSide)), features),
                Ui.Row(rewards.Flex(), buyButton).StretchX()
            )
            .StretchX()
            .Named(name)
            .With(this);
    }

    public Box View { get; }

    public IAPProductID Product => pack.Product;

    private Label packPriceTxt => buyButton.Caption;

    /// <summary>The days left line, shown only while the pack is owned.</summary>
    public Label DayLeft => dayLeft;

    public void SetView()
    {
        var purchases = IAPPlayerDatas.Load();
        maxEnergyValTxt.Text = $"+{pack.ExtraEnergy}";
        quickExpeditionValTxt.Text = $"+{MonthlyPackController.EXTRA_QUICK_EXPEDITION}";
        expeditionEarningValTxt.Text = $"+{pack.ExpeditionBonus}%";
        dailyRewardTxt.Text = $"{pack.DailyGems}";
        packPurchaseRewardTxt.Text = $"{pack.PurchaseGems}";

        bool owned = pack.IsOwned(purchases);
        dayLeft.Active = owned;
        packPriceTxt.AnchoredPosition = packPriceTxt.AnchoredPosition with { Y = owned ? OwnedPriceLift : 0 };
        if (!owned)
            return;
        int days = pack.DaysLeft(MonthlyPackDatas.Load());
        dayLeft.Text = Localization.FormatCounted("Language/days_left", days, days);
        Log.Info($"MonthlyPackDatas.Cache.{(pack.IsBig ? "big" : "small")}MonthlyDayRemaining: {days}");
    }

    protected override void OnEnable()
    {
        // The store forgets a handler once its card is gone, so a menu built again after a battle grants once.
        if (!hasAddListener)
        {
            hasAddListener = true;
            ProductStore.Current.OnObtained(pack.Product, this, OnPurchaseSuccess);
        }
        SetView();
    }

    private void BtnBuy()
    {
        if (Payment.Tap(this))
            ProductStore.Current.Buy(pack.Product);
    }

    private void OnPurchaseSuccess()
    {
        Log.Info("Buy success");
        var payment = Payment.Begin();
        MonthlyPack.Obtain(pack.Product, payment);
        payment.ShowRewards();
        ResourcesManager.Current.ChangeMaxEnergy();
        SetView();
    }

    private static Label Value() => Ui.Text("", Theme.CardHeading).Right();

    private static Row Feature(string picture, string term, Label value) =>
        Ui.Row(new Image(picture).Sized(Theme.IconSize), Ui.Text(term, Theme.CardBody).Left().Flex(), value)
            .Spaced(Theme.GapSmall)
            .StretchX();

    private static Box Reward(string term, Label amount) =>
        Ui.DarkCard(Ui.Note(term), Ui.Row(new Image("items/gem").Sized(Theme.IconSize), amount)).Flex();
}
