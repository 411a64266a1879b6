/*
 * Draws one chest card of the shop and passes its taps to ChestPurchase. The constructor builds
 * all the buttons once, with the alternatives for a single open stacked in one place and those for
 * a multiple open in another. SetView then reads keys, price and tutorial state and leaves one
 * button active in each stack. The opening methods hand Redraw to ChestPurchase as a callback, and
 * it runs SetView again. ShowGemPrices can also be called alone when the wallet changes, but it
 * uses the price that SetView stored, so SetView has to run first.
 */
namespace Threefold;

/// <summary>A chest of the shop: one or ten opens for keys, or for gems when the keys run short.</summary>
public sealed class ItemTreasureChestNew : Component
{
    private const float PictureSide = 260;
    private const string EpicCountColor = "#ff00ffff";

    /// <summary>
    /// The chest that taps act on: 0 is drawn as the silver chest and 1 as the golden one. SetView
    /// overwrites the row number given to the constructor.
    /// </summary>
    public int idChest;
    /// <summary>
    /// Gems for a single open, 0 until SetView reads it. The multiple price is worked out from it
    /// and not stored.
    /// </summary>
    public int price;

    private readonly RigGraphic chestPicture = new("chests/chest", "idle");
    private readonly Label nameText = Ui.Text("", Theme.CardHeading);
    private readonly Label descText = Ui.Text("", Theme.CardBody).Wrapped();
    private readonly Chip resourceText = Ui.Counter(Sprite.Load("items/key_silver")).Named("Keys");
    private readonly CostButton btnGemPriceOnce;
    private readonly ThemedButton btnAdsPriceOnce;
    private readonly CostButton btnKeyPriceOnce;
    private readonly ThemedButton btnFreeTutorial;
    private readonly CostButton btnGemPriceMultiple;
    private readonly CostButton btnKeyPriceMultiple;
    private readonly Image notiOnce = Ui.Badge();
    private readonly Image notiMultiple = Ui.Badge();

    public ItemTreasureChestNew(int row)
    {
        idChest = row;
        // The key and gem buttons of a stack share one handler, which passes on no currency. The
        // button on show therefore only tells the player what to expect, and has to match the keys
        // held at the time of the tap.
        btnKeyPriceOnce = PriceButton("KeyOnce", OpenOnce).WithBadge(notiOnce);
        btnGemPriceOnce = PriceButton("GemOnce", OpenOnce, Sprite.Load("items/gem"));
        btnFreeTutorial = Ui.Button("free", ButtonLook.Confirm, OpenOnce).Named("FreeTutorial");
        btnAdsPriceOnce = Ui.AdvertButton("free", OpenChestByAds).Hidden();
        btnKeyPriceMultiple = PriceButton("KeyMultiple", OpenMultiple).WithBadge(notiMultiple);
        btnGemPriceMultiple = PriceButton("GemMultiple", OpenMultiple, Sprite.Load("items/gem"));

        var picture = Ui.Layer(
            Ui.Glow((row == 0 ? Theme.Yellow : Theme.Purple).WithAlpha(0.5f), PictureSide * 1.3f),
            chestPicture.Stretch(Theme.Gap)
        );
        // The column is as tall as the picture, so the spacer pushes the key counter down to the
        // picture's lower edge.
        var about = Ui.Column(nameText.Left(), descText.Left(), Ui.Spacer(), resourceText)
            .Spaced(Theme.GapSmall)
            .Flex()
            .Tall(PictureSide);
        var buttons = Ui.Row(
            new Stack(btnKeyPriceOnce, btnGemPriceOnce, btnFreeTutorial, btnAdsPriceOnce).Flex(),
            new Stack(btnKeyPriceMultiple, btnGemPriceMultiple).Flex()
        );
        View = Ui.Card(Ui.Row(Ui.Well(picture).Sized(PictureSide), about), buttons)
            .StretchX()
            .Named($"ShopChest{row}")
            .With(this);
    }

    public Box View { get; }

    private Label txtGemPriceOnce => btnGemPriceOnce.Cost;
    private Label txtKeyPriceOnce => btnKeyPriceOnce.Cost;
    private Label txtGemPriceMultiple => btnGemPriceMultiple.Cost;
    private Label txtKeyPriceMultiple => btnKeyPriceMultiple.Cost;

    /// <summary>
    /// The captions of both currencies are set together, so the wording holds whichever button is
    /// active. The tutorial button is left out and keeps its own caption.
    /// </summary>
    private Label[] textOpenOneByAds => [btnGemPriceOnce.Caption, btnKeyPriceOnce.Caption];

    private Label[] textOpenMultipleByAds => [btnGemPriceMultiple.Caption, btnKeyPriceMultiple.Caption];

    /// <summary>
    /// Reads everything afresh and can be called again at any time; Redraw relies on this after an
    /// open.
    /// </summary>
    public void SetView(int idChest)
    {
        this.idChest = idChest;
        price = ChestPurchase.Price(idChest);
        int keys = ChestPurchase.Keys(idChest);
        var key = CacheGame.instance.GetSprItemType(ChestPurchase.Key(idChest));

        chestPicture.Rig.Skin = idChest == 0 ? UIChestManager.skinNormal : UIChestManager.skinEpic;
        nameText.Text = Localization.Get(idChest == 0 ? "Language/silver_chest" : "Language/golden_chest");
        // Only chest 1 has a countdown in its text. CountEpicChest wraps to 0 on reaching 10, so
        // the number shown runs from 10 down to 1: a count of 7 shows 3.
        descText.Text =
            idChest == 1
                ? GachaTexts.Describe(
                    "short_epic_chest_descript",
                    EpicCountColor,
                    ShopDatas.MaxCountEpicChest - ShopDatas.Cache.countEpicChest
                )
                : Localization.Get("Language/normal_chest_descript");
        foreach (var caption in textOpenOneByAds)
            caption.Text = GachaTexts.Open(1);
        foreach (var caption in textOpenMultipleByAds)
            caption.Text = GachaTexts.Open(ChestPulls.MultiOpen);
        // One key sprite goes to the counter and to both key buttons, replacing the silver key
        // they were built with.
        resourceText.Icon.Sprite = btnKeyPriceOnce.Currency.Sprite = btnKeyPriceMultiple.Currency.Sprite = key;
        resourceText.Caption.Text = $"{keys}";

        ShowGemPrices();
        txtKeyPriceOnce.Text = "1";
        txtKeyPriceMultiple.Text = $"{ChestPulls.MultiOpen}";

        // Until the chest tutorial is completed, the free button takes the place of both the key
        // and the gem button for a single open. The multiple buttons don't depend on the tutorial.
        bool tutorialDone = TutorialData.CheckCompletedTutorial(TutorialId.HowToChest);
        btnFreeTutorial.Active = !tutorialDone;
        btnKeyPriceOnce.Active = tutorialDone && keys >= 1;
        btnGemPriceOnce.Active = tutorialDone && keys < 1;
        btnAdsPriceOnce.Active = false;
        notiOnce.Active = keys >= 1;

        // Keys count towards a multiple open only when they cover all of it. With one key too few,
        // the button shows the full gem price, with nothing taken off for the keys held.
        bool tenKeys = keys >= ChestPulls.MultiOpen;
        btnKeyPriceMultiple.Active = tenKeys;
        btnGemPriceMultiple.Active = !tenKeys;
        notiMultiple.Active = tenKeys;
        // At most one badge is lit, and the multiple open takes it over from the single one.
        if (tenKeys)
            notiOnce.Active = false;
    }

    /// <summary>The gem prices, red where the wallet falls short.</summary>
    public void ShowGemPrices()
    {
        // Each price is checked against the wallet by itself, so the single price can be white
        // while the multiple one is red.
        btnGemPriceOnce.ShowCost($"{price}", ResourcesManager.CheckResource(ItemInfo.gem, price));
        btnGemPriceMultiple.ShowCost(
            $"{price * ChestPulls.MultiOpen}",
            ResourcesManager.CheckResource(ItemInfo.gem, price * ChestPulls.MultiOpen)
        );
    }

    /// <summary>
    /// Each open redraws the row when the chest screen hides, so that the next tap sees the keys that are left and
    /// does not charge gems for a button that still shows a key price.
    /// </summary>
    public void OpenChestByGem(int multiply) => ChestPurchase.OpenChestByGem(this, idChest, multiply, Redraw);

    /// <summary>
    /// Opens chest 0 whatever chest this card shows; OpenMultiple is the one that follows idChest.
    /// </summary>
    public void OpenMultipleNormalByGem() => ChestPurchase.OpenMultiple(this, 0, Redraw);

    public void OpenMultipleChestPurpleByGem() => ChestPurchase.OpenMultiple(this, 1, Redraw);

    public void OpenChestByAds() => ChestPurchase.OpenChestByAds(this, idChest, Redraw);

    private void OpenOnce() => OpenChestByGem(1);

    private void OpenMultiple() => ChestPurchase.OpenMultiple(this, idChest, Redraw);

    private void Redraw()
    {
        // The callback comes after the chest screen has hidden, and by then this card may be gone.
        if (IsAlive)
            SetView(idChest);
    }

    /// <summary>
    /// Without a currency the icon is a silver key, which SetView later swaps for the chest's own
    /// key. The gem buttons pass their sprite and keep it.
    /// </summary>
    private static CostButton PriceButton(string name, Action onClick, Sprite? currency = null) =>
        Ui.CostButton("open", currency ?? Sprite.Load("items/key_silver"), ButtonLook.Primary, onClick).Named(name);
}
