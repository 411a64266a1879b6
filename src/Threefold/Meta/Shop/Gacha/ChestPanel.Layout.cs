/*
 * Builds the card of one chest row; SetView fills in texts, prices and visibility later. Buttons
 * that replace each other share a stack: the free open with its countdown, and the key price with
 * the gem price, for one open and for ten. One of each pair is shown, except that both single-open
 * price buttons stay off until the chest tutorial is done. The key and gem button of a pair run
 * the same handler, so the tap itself doesn't tell ChestPurchase which currency was shown.
 */
namespace Threefold;

public sealed partial class ChestPanel : Component
{
    private const float PictureSide = 340;

    private readonly RigGraphic chestPicture = new("chests/chest", "idle");
    private readonly Label nameText = Ui.Text("", Theme.CardHeading);
    private readonly Label descText = Ui.Text("", Theme.CardBody).Wrapped();
    private readonly Chip resourceText = Ui.Counter(Sprite.Load("items/key_silver")).Named("Keys");
    private readonly ThemedButton btnAdsPriceOnce;
    private readonly ThemedButton btnCountTime;
    private readonly Label txtTimeResetIn = Ui.Text("", Theme.Small);
    private readonly CostButton btnKeyPriceOnce;
    private readonly CostButton btnGemPriceOnce;
    private readonly CostButton btnKeyPriceMultiple;
    private readonly CostButton btnGemPriceMultiple;
    private readonly Image adsGO;
    private readonly Image notiFree = Ui.Badge();
    private readonly Image notiOnce = Ui.Badge();
    private readonly Image notiMultiple = Ui.Badge();

    /// <param name="row">The chest row sold, which also names the card.</param>
    public ChestPanel(int row)
    {
        // The click handlers read this field when tapped, so it holds a row even before the first
        // SetView.
        idChest = row;
        btnAdsPriceOnce = Ui.Button("free", ButtonLook.Confirm, OpenChestByAds, Ui.Glyph("video"))
            .Small()
            .WithBadge(notiFree);
        // Only the icon within the free button, so SetView can hide it and leave the button in
        // place.
        adsGO = btnAdsPriceOnce.Icon;
        btnCountTime = Ui.Button("", ButtonLook.Unavailable, icon: Ui.Glyph("clock")).Small().Named("Countdown");
        // The button's own caption is empty; this separate label carries the time, which
        // CountResetTimeInDay rewrites each second.
        btnCountTime.Face.AddChild(txtTimeResetIn);
        btnCountTime.Interactable = false;
        btnKeyPriceOnce = PriceButton("KeyOnce", OpenOnce).WithBadge(notiOnce);
        btnGemPriceOnce = PriceButton("GemOnce", OpenOnce, Sprite.Load("items/gem"));
        btnKeyPriceMultiple = PriceButton("KeyMultiple", OpenMultiple).WithBadge(notiMultiple);
        btnGemPriceMultiple = PriceButton("GemMultiple", OpenMultiple, Sprite.Load("items/gem"));

        var picture = Ui.Layer(
            Ui.Glow(Theme.Yellow.WithAlpha(0.5f), PictureSide * 1.3f),
            chestPicture.Stretch(Theme.Gap)
        );
        var about = Ui.Column(
                nameText.Left(),
                descText.Left(),
                Ui.Spacer(),
                Ui.Row(resourceText, Ui.Spacer(), new Stack(btnAdsPriceOnce, btnCountTime)).StretchX()
            )
            .Spaced(Theme.GapSmall)
            .Flex()
            .Tall(PictureSide);
        var buttons = Ui.Row(
            new Stack(btnKeyPriceOnce, btnGemPriceOnce).Flex(),
            new Stack(btnKeyPriceMultiple, btnGemPriceMultiple).Flex()
        );
        View = Ui.Card(Ui.Row(Ui.Well(picture).Sized(PictureSide), about), buttons)
            .StretchX()
            .Named($"Chest{row}")
            .With(this);
    }

    public Box View { get; }

    /// <summary>
    /// Short ways to the price labels inside the buttons, which ShowPrice fills and colours.
    /// </summary>
    private Label txtGemPriceOnce => btnGemPriceOnce.Cost;
    private Label txtGemPriceMultiple => btnGemPriceMultiple.Cost;
    private Label txtCardPriceOnce => btnKeyPriceOnce.Cost;
    private Label txtCardPriceMultiple => btnKeyPriceMultiple.Cost;

    /// <summary>
    /// A missing currency means the silver key, loaded in the body because a default value must be
    /// a constant. SetView later puts the row's own key on the key buttons; the gem buttons keep
    /// their sprite.
    /// </summary>
    private static CostButton PriceButton(string name, Action onClick, Sprite? currency = null) =>
        Ui.CostButton("open", currency ?? Sprite.Load("items/key_silver"), ButtonLook.Primary, onClick).Named(name);
}
