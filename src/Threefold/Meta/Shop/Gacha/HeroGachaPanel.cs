namespace Threefold;

/// <summary>
/// A page of hero pulls, paid with premium keys or, without them, gems. It redraws each time it is shown and after
/// each open, so that a key price on a button is always the price that a tap pays.
/// </summary>
public abstract class HeroGachaPanel : GachaPanel
{
    protected const float BannerHeight = 640;
    protected const string CountColor = "#d9605f";

    public int price = ChestPurchase.HeroPullGems;
    public Color availableBtnColor = GachaTexts.Available;
    public Color unavailableBtnColor = GachaTexts.Unavailable;

    protected readonly Chip resourceText = Ui.Counter(Sprite.Load("items/key_super")).Named("Keys");
    protected readonly CostButton btnKeyPriceOnce;
    protected readonly CostButton btnGemPriceOnce;
    protected readonly CostButton btnKeyPriceMultiple;
    protected readonly CostButton btnGemPriceMultiple;

    protected HeroGachaPanel(string name, UiNode banner, UIRewardItem[] rewards, params Label[] lines)
    {
        btnKeyPriceOnce = PriceButton("KeyOnce", OpenOnce, "items/key_super");
        btnGemPriceOnce = PriceButton("GemOnce", OpenOnce, "items/gem");
        btnKeyPriceMultiple = PriceButton("KeyMultiple", OpenMultiple, "items/key_super");
        btnGemPriceMultiple = PriceButton("GemMultiple", OpenMultiple, "items/gem");
        var texts = Ui.Column([.. lines]).Spaced(Theme.GapTiny);
        View = Ui.Column(
                banner.StretchX().Tall(BannerHeight),
                Ui.Well(texts).StretchX(),
                Ui.Section("gacha_preview"),
                Ui.Row(rewards).Spaced(Theme.GapSmall),
                Ui.Row(
                        resourceText,
                        Ui.Spacer(),
                        new Stack(btnKeyPriceOnce, btnGemPriceOnce),
                        new Stack(btnKeyPriceMultiple, btnGemPriceMultiple)
                    )
                    .StretchX()
            )
            .Spaced(Theme.Gap)
            .StretchX()
            .Named(name)
            .With(this);
    }

    public override UiNode View { get; }

    protected static UIRewardItem[] NewCells(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new UIRewardItem())];

    /// <summary>The rate-up heroes that the pulls favour; none on a page without.</summary>
    protected abstract CharacterType[]? RateUpCharacter { get; }

    public override void ShowGachaView()
    {
        base.ShowGachaView();
        InitGachaView(id);
    }

    public void OpenOnce() => ChestPurchase.OpenHeroPull(this, ChestPulls.SingleOpen, RateUpCharacter, Redraw);

    public void OpenMultiple() => ChestPurchase.OpenHeroPull(this, ChestPulls.MultiOpen, RateUpCharacter, Redraw);

    protected void DrawPrices()
    {
        int keys = ChestPurchase.Keys(ChestPurchase.HeroKeyId);
        resourceText.Caption.Text = $"{keys}";
        Show(btnKeyPriceOnce, btnGemPriceOnce, txtCardPriceOnce, txtGemPriceOnce, ChestPulls.SingleOpen, keys);
        Show(
            btnKeyPriceMultiple,
            btnGemPriceMultiple,
            txtCardPriceMultiple,
            txtGemPriceMultiple,
            ChestPulls.MultiOpen,
            keys
        );
    }

    private Label txtGemPriceOnce => btnGemPriceOnce.Cost;
    private Label txtGemPriceMultiple => btnGemPriceMultiple.Cost;
    private Label txtCardPriceOnce => btnKeyPriceOnce.Cost;
    private Label txtCardPriceMultiple => btnKeyPriceMultiple.Cost;

    private void Show(CostButton keyButton, CostButton gemButton, Label keyPrice, Label gemPrice, int pulls, int keys)
    {
        bool enoughKeys = keys >= pulls;
        keyButton.Active = enoughKeys;
        gemButton.Active = !enoughKeys;
        keyButton.Caption.Text = gemButton.Caption.Text = GachaTexts.Pull(pulls);
        bool enoughGems = ResourcesManager.CheckResource(ItemInfo.gem, price * pulls);
        GachaTexts.ShowPrice(keyPrice, $"{pulls}", enoughKeys, availableBtnColor, unavailableBtnColor);
        GachaTexts.ShowPrice(gemPrice, $"{price * pulls}", enoughGems, availableBtnColor, unavailableBtnColor);
    }

    private void Redraw() => InitGachaView(id);

    private static CostButton PriceButton(string name, Action onClick, string currency) =>
        Ui.CostButton("gacha_pull", Sprite.Load(currency), ButtonLook.Primary, onClick).Small().Named(name);
}
