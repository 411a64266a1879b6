/*
 * Builds the shop page once: the constructor creates the cards and joins them into one scrolling
 * column of daily offers, chests, gem packs and gold packs. The cards start without their data,
 * which LoadData fills in through the SetView methods. Those methods address cards by array index,
 * so a card's place in its array has to equal the id it was built with.
 */
namespace Threefold;

public sealed partial class UIShopManager
{
    /// <summary>
    /// The constructor is private, so other classes get the page through this template.
    /// </summary>
    public static readonly Template<UIShopManager> Recipe = Ui.Popup(() => new UIShopManager());

    private const int PacksInARow = 3;

    private readonly ScrollView scrollRect;
    private readonly ItemDailyPack[] itemDailyPacks =
    [
        .. Enumerable.Range(0, ShopDatas.DailySlotCount).Select(slot => new ItemDailyPack(slot)),
    ];
    private readonly TopShopPack topShopPack = new();
    private readonly ThemedButton resetDailyShopButton;
    private readonly Image adsResetDailyShop;
    private readonly Label txtTimeResetIn;
    private readonly ItemTreasureChestNew[] itemTreasureChestsNew =
    [
        .. Enumerable.Range(0, ShopDatas.ChestCount).Select(row => new ItemTreasureChestNew(row)),
    ];
    private readonly ItemGemPack[] itemGemPacks =
    [
        .. Enumerable.Range(0, ShopDatas.GemPackCount).Select(pack => new ItemGemPack(pack)),
    ];
    /// <summary>
    /// The number of gold cards follows the sheet, which must be readable before the page is built.
    /// </summary>
    private readonly ItemGoldPack[] itemGoldPacks =
    [
        .. Enumerable.Range(0, shopGoldDatasSheet.Count).Select(pack => new ItemGoldPack(pack)),
    ];

    private UIShopManager()
    {
        resetDailyShopButton = Ui.Button("shop_reroll", ButtonLook.Plain, ResetDailyShop, Ui.Glyph("refresh"))
            .Small()
            .Named("Reroll");
        // Marks the re-roll as paid by advert; SetViewDailyPacks shows it once the day's free one
        // is used.
        adsResetDailyShop = Ui.Icon("video", 48).Anchor(Align.TopRight, Theme.GapTiny, Theme.GapTiny).Floating();
        resetDailyShopButton.AddChild(adsResetDailyShop);
        var timer = Ui.Counter(Ui.Glyph("clock"));
        txtTimeResetIn = timer.Caption;

        // The four cards are placed by fixed index, so a change to DailySlotCount needs a change
        // here too: fewer would throw, and more would be left off the page.
        var daily = Ui.Panel(
            Ui.Row(Ui.Text("shop_daily", Theme.Heading), Ui.Spacer(), resetDailyShopButton).StretchX(),
            timer,
            topShopPack.View,
            Ui.Row(itemDailyPacks[0].View, itemDailyPacks[1].View),
            Ui.Row(itemDailyPacks[2].View, itemDailyPacks[3].View)
        );
        // SnaptoShop scrolls to fixed fractions of this column, so reordering or resizing sections
        // moves what it lands on.
        var content = Ui.Column(
                daily.StretchX(),
                Ui.Section("shop_chests"),
                Ui.Column([.. itemTreasureChestsNew.Select(row => row.View)]).StretchX(),
                Ui.Section("shop_gems"),
                Rows(itemGemPacks.Select(pack => pack.View)),
                Ui.Section("shop_gold"),
                Rows(itemGoldPacks.Select(pack => pack.View))
            )
            .Spaced(Theme.Gap)
            .Padded(new Insets(Theme.Gap, Theme.Gap, Theme.Gap, 2 * Theme.GapHuge));
        scrollRect = Ui.Scroll(content);
        popup = Ui.Screen(scrollRect.Stretch(new Insets(0, UITopMainMenu.BarHeight, 0, TabNavController.BarHeight)));
    }

    /// <summary>The cards of a row are as tall as its tallest, whose description may take two lines.</summary>
    private static Row Fill(Row row)
    {
        row.FillsAcross = true;
        return row;
    }

    /// <summary>
    /// Six cards make two rows of three; seven would make rows of three, three and one.
    /// </summary>
    private static Column Rows(IEnumerable<Box> cards) =>
        Ui.Column([.. cards.Chunk(PacksInARow).Select(row => Fill(Ui.Row([.. row])).StretchX())]).StretchX();
}
