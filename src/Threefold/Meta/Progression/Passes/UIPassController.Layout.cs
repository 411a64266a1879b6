/*
 * Builds the pass screen's node tree once, in the constructor, and keeps the nodes that the
 * class's other half drives later. Rows, markers and headings share three columns, and a tier's id
 * is its index in the row and marker arrays alike. The caller's factories make the rows and
 * markers, so this code settles only where they stand. No progress is shown yet: LoadData fills
 * the rows, bar and purchase button, and its routines and Hide then move the list and the dialog.
 */
namespace Threefold;

public abstract partial class UIPassController<T>
{
    /// <summary>The height of a tier on the list; the markers lie one pitch apart, each in the middle of its tier.</summary>
    public const float RowPitch = 216;

    private const float ListHeight = 1080;
    private const float TrackWidth = 28;
    private const float FillWidth = 16;
    private const float ColumnOffset = 300;
    /// <summary>
    /// In units per second: ScrollTo divides the distance by it, so a move of ten tiers, 2160
    /// units, takes 0.9 seconds.
    /// </summary>
    private const float scrollSpeed = 2400;

    /// <summary>Where the list stands when the screen opens: at its top.</summary>
    private const float positionInit = 0;

    private readonly UIPassItem[] freeRows;
    private readonly UIPassItem[] premiumRows;
    private readonly UIPassRequired[] markers;
    private readonly UiNode[] columns;
    private readonly Image fillLevel = new Image("ui/rounded")
        .Tinted(Theme.Yellow)
        .Filled(FillDirection.Down, 0)
        .Wide(FillWidth)
        .StretchY()
        .Anchor(Align.Top);
    private readonly ScrollView scroll;
    private readonly UiNode blockInteractive = Ui.Blocker();
    private readonly UiNode notPurchaseIcon;
    private readonly UiNode purchasedIcon;
    private readonly ThemedButton purchaseButton;
    private readonly PressButton closeButton;
    private readonly Box popupContent;
    private readonly Dialog popupAlpha;

    /// <param name="requirementTerm">The heading of the markers' column: a chapter or a level.</param>
    /// <param name="price">The store's price of the premium track, as the store shows it.</param>
    protected UIPassController(
        string titleTerm,
        string detailTerm,
        string requirementTerm,
        string price,
        int tiers,
        Func<IPassScreen, int, UIPassItem> free,
        Func<IPassScreen, int, UIPassItem> premium,
        Func<IPassScreen, UIPassRequired> marker
    )
    {
        // The factories receive the screen before its constructor has finished, so they may keep
        // it but must not read its rows, list or dialog yet.
        freeRows = [.. Enumerable.Range(0, tiers).Select(id => free(this, id))];
        premiumRows = [.. Enumerable.Range(0, tiers).Select(id => premium(this, id))];
        markers = [.. Enumerable.Range(0, tiers).Select(_ => marker(this))];

        var track = new UiNode("Track", Groove(), fillLevel).StretchY().Wide(TrackWidth).Anchor(Align.Top);
        var content = new UiNode("Tiers", track).StretchX().Tall(tiers * RowPitch);
        // Places run downward as negative y: tier 2 hangs at -432 and its centred marker lies 540
        // below the top, the 2.5 pitches that the bar's shares count on.
        for (int id = 0; id < tiers; id++)
            content.AddChild(
                new UiNode(
                    $"Tier{id}",
                    freeRows[id].buttonItem.Anchor(Align.Center, -ColumnOffset, 0),
                    markers[id].View.Anchor(Align.Center),
                    premiumRows[id].buttonItem.Anchor(Align.Center, ColumnOffset, 0)
                )
                    .StretchX()
                    .Tall(RowPitch)
                    .Anchor(Align.Top, 0, -id * RowPitch)
            );
        scroll = Ui.Scroll(content);

        columns =
        [
            Heading("pass_free", Theme.Blue).At(-ColumnOffset, 0),
            Heading(requirementTerm, Theme.Mist).At(0, 0),
            Heading("pass_premium", Theme.Yellow).At(ColumnOffset, 0),
        ];
        var header = new UiNode("Columns", columns).StretchX().Tall(Theme.SmallButtonHeight);

        notPurchaseIcon = Ui.Text(Ui.Literal(price), Theme.Heading).Named("Price");
        purchasedIcon = Ui.Text("pass_owned", Theme.Heading).Named("Owned");
        // No handler is given here because SetPurchaseButton clears and sets it on each load,
        // according to ownership.
        purchaseButton = Ui.Button("pass_buy", ButtonLook.Primary, null).Named("Buy");
        purchaseButton.Face.AddChild(notPurchaseIcon);
        purchaseButton.Face.AddChild(purchasedIcon);

        popupAlpha = Ui.Dialog(
            titleTerm,
            onClose: Hide,
            Ui.Paragraph(detailTerm).Wrapped(),
            header,
            Ui.Well(Ui.Layer(scroll.Stretch(), blockInteractive)).Tall(ListHeight),
            purchaseButton
        );
        popupContent = popupAlpha.Panel;
        closeButton = popupAlpha.CloseButton;
        popup = popupAlpha;
        // Must equal the height of the list's content, since the marker shares divide by it: ten
        // tiers give 2160, which puts the first marker at 108 / 2160 = 0.05.
        TrackLength = tiers * RowPitch;
    }

    /// <summary>The length of the bar, which runs the whole list.</summary>
    private float TrackLength { get; }

    private static Image Groove() => new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.55f)).Stretch();

    private static Label Heading(string term, Color color) =>
        Ui.Text(term, Theme.Caption with { Color = color }).Anchor(Align.Center);
}
