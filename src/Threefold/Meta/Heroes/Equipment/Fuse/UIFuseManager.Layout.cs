/*
 * Builds the whole node tree of the fuse screen in its constructor: a stage for the slots, a row
 * of actions and a recycled list of pieces, stacked in one dialog. The dialog and its panel are
 * handed to popup and transBG at the end. Afterwards the logic of the class keeps these nodes and
 * only shows, hides, fills or slides them. On the stage, ghostItems stands in while no main is
 * chosen and transItems takes its place once one is.
 */
namespace Threefold;

public sealed partial class UIFuseManager
{
    /// <summary>
    /// The constructor is private, so the screen is created through this recipe.
    /// </summary>
    public static readonly Template<UIFuseManager> Recipe = Ui.Popup(() => new UIFuseManager());

    /// <summary>
    /// With both raws shown, the stage holds four cells and three signs, 4 × 132 + 3 × 44 = 660
    /// wide before the row's gaps.
    /// </summary>
    private const float StageCellSide = 132;
    private const float ListCellSide = 148;
    private const float StageHeight = 392;
    private const float ListHeight = 780;
    private const float SignSide = 44;
    private const float FilterSide = 96;

    private readonly UiNode objFilter;
    private readonly Image imgIconFilter;
    private readonly ThemedButton objFuseAll;
    private readonly ThemedButton objBtnFuse;
    private readonly UiNode tabSelectType;
    private readonly Label objTxtEmpty;
    private readonly RecyclingList<ItemEquipments_Fuse> mLoopListView;

    /// <summary>The main, then the two raw slots.</summary>
    private readonly ItemEquipment[] rawItems;

    /// <summary>The cover of each raw slot, shown while it is empty.</summary>
    private readonly Image[] rawItems_Shadow;

    /// <summary>The second raw slot with the sign before it, which the one-raw layout leaves out.</summary>
    private readonly UiNode secondRaw;

    private readonly ItemEquipment itemNextRarity;
    private readonly UiNode transItems;
    private readonly UiNode ghostItems;
    private readonly Label txtInfoNextUpgrade;
    private readonly UiNode fxFuseAll;

    private UIFuseManager()
    {
        // The index equals the place in the selection: 0 is the main, 1 and 2 the raws, so
        // ShowRaws fills rawItems[slot] from RawIds[slot - 1].
        rawItems = [.. Enumerable.Range(0, 3).Select(_ => new ItemEquipment(StageCellSide))];
        // Light enough for the wanted rarity's frame to show through.
        rawItems_Shadow = [.. rawItems.Select(_ => Ui.Cover("plus").Tinted(Theme.Ink.WithAlpha(0.4f)))];
        // ItemEquipment wires its button to open the piece's detail; dropping the listeners stops
        // that on the stage. Every cover starts hidden, and ShowRaws toggles them only from index
        // 1, so the main's stays hidden.
        foreach (var (cell, cover) in rawItems.Zip(rawItems_Shadow))
        {
            cell.button.RemoveAllListeners();
            cell.button.Silent = true;
            cell.With(cover.Hidden());
        }
        itemNextRarity = new ItemEquipment(StageCellSide).Named("Result");
        itemNextRarity.button.RemoveAllListeners();
        itemNextRarity.button.Silent = true;
        // Sign and cell share a parent, so ShowMain removes both with one Active flag when the
        // fuse is an Epic one.
        secondRaw = Ui.Row(Sign("plus"), rawItems[2]).Named("SecondRaw");
        // Has the same anchor as ghostItems, so the slots land exactly over the hollows. The Next
        // node is sized to one cell, which lets the glow, 1.8 times as wide, spill over without
        // widening the row.
        transItems = Ui.Row(
                rawItems[0],
                Sign("plus"),
                rawItems[1],
                secondRaw,
                Sign("right"),
                new UiNode("Next", Ui.Glow(Theme.Yellow.WithAlpha(0.7f), StageCellSide * 1.8f), itemNextRarity).Sized(
                    StageCellSide
                )
            )
            .Named("Slots")
            .Floating()
            .Anchor(Align.Top, 0, -Theme.Gap);
        ghostItems = Ui.Row(
                Ui.EmptyCell(StageCellSide),
                Sign("plus"),
                Ui.EmptyCell(StageCellSide),
                Sign("plus"),
                Ui.EmptyCell(StageCellSide),
                Sign("right"),
                Ui.EmptyCell(StageCellSide)
            )
            .Faded(0.5f)
            .Floating()
            .Anchor(Align.Top, 0, -Theme.Gap);
        txtInfoNextUpgrade = Ui.Paragraph("fuse_descript").Wrapped().Floating();
        txtInfoNextUpgrade.StretchX(Theme.Gap).Anchor(Align.Bottom, 0, Theme.Gap);
        // The mask clips the slots while they slide between x = 600 and 0.
        var stage = Ui.Well(ghostItems, transItems, txtInfoNextUpgrade).StretchX().Tall(StageHeight).Masked();

        imgIconFilter = new Image().Sized(FilterSide * 0.5f).Anchor(Align.BottomRight, -6, 6).Hidden();
        objFilter = Ui.IconButton("filter", ButtonLook.Plain, BtnFilter).With(imgIconFilter);
        objFuseAll = Ui.Button("fuse_all", ButtonLook.Plain, BtnFuseAll, Ui.Glyph("fuse"));
        // Shares the row with the filter and fuse-all buttons: ResetRaws shows those two and hides
        // this one, ShowMain hides them, and ShowRaws shows this one once the selection is
        // complete.
        objBtnFuse = Ui.Button("fuse", ButtonLook.Primary, BtnFuse, Ui.Glyph("fuse")).Hidden();
        fxFuseAll = Ui.Effect("ui_sparkle", zoom: 150).Named("FuseAllEffect").Hidden();
        var actions = Ui.Row(objFilter, Ui.Spacer(), objFuseAll.With(fxFuseAll), objBtnFuse).Tall(Theme.ButtonHeight);

        // The list counts rows, not pieces: ShowList rounds the row count up, and BindRow hides
        // the cells past the last piece. Rows are reused, so BindRow must set each cell's Active
        // both ways.
        mLoopListView = new RecyclingList<ItemEquipments_Fuse>(
            ListCellSide,
            () => ItemEquipments_Fuse.Build(OnTapCell, ListCellSide),
            BindRow
        )
        {
            Spacing = Theme.GapSmall,
            Padding = new Insets(0, Theme.GapSmall, 0, Theme.GapSmall),
        };
        objTxtEmpty = Ui.Note("fuse_empty").Wrapped().StretchX(Theme.GapLarge).Hidden();
        // Comes last in the well so that it lies over the list; ShowList hides it again after each
        // choice.
        tabSelectType = FilterPanel().Floating().Anchor(Align.Top, 0, -Theme.GapSmall).Hidden();
        var list = Ui.Well(mLoopListView.Stretch(), objTxtEmpty, tabSelectType).StretchX().Tall(ListHeight);

        // Closing goes through HidePopup, which uploads the game data if something was fused.
        var dialog = Ui.Dialog("fuse_title", onClose: HidePopup, stage, actions, list);
        (popup, transBG) = (dialog, dialog.Panel);
    }

    private static Image Sign(string glyph) => Ui.Icon(glyph, SignSide);

    /// <summary>All slots, then one button a slot.</summary>
    private Box FilterPanel()
    {
        var all = Ui.IconButton("list", ButtonLook.Plain, () => SelectTypeEquipment(0), FilterSide).Named("Filter0");
        var slots = Enum.GetValues<EquipmentType>()
            .Select(slot =>
            {
                // Filter 0 is taken by "all", so slots are shifted by one: enum value 2 becomes
                // filter 3, and ShowFilterIcon subtracts 1 to get the slot back.
                int filter = (int)slot + 1;
                var button = Ui.IconButton("filter", ButtonLook.Plain, () => SelectTypeEquipment(filter), FilterSide)
                    .Named($"Filter{filter}");
                button.Icon.Sprite = CacheGame.instance.GetSprEquipmentType(slot);
                return (Node)button;
            });
        return Ui.DarkCard(Ui.Row([all, .. slots])).Named("FilterPanel");
    }
}
