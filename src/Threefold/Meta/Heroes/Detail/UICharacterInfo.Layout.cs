/*
 * Builds the hero detail once: a stage with the figure, two stats, three skills, a scrolling list
 * of passives and the two upgrade buttons. No hero is known here; SetView and its helpers later
 * write into the controls kept in these fields, so rows and icons are refilled, not rebuilt.
 */
namespace Threefold;

public sealed partial class UICharacterInfo
{
    public static readonly Template<UICharacterInfo> Recipe = Ui.Popup(() => new UICharacterInfo());

    /// <summary>
    /// One row per ascension step: row 0 stands for step 1, row 11 for step 12.
    /// </summary>
    private const int PassiveRows = 12;
    private const float StageHeight = 500;
    /// <summary>
    /// Twelve rows of 96 make 1152 even without their gaps, so the list has to scroll within this
    /// height.
    /// </summary>
    private const float ListHeight = 470;
    private const float FigureSide = 440;

    /// <summary>The rarity's room beside the figure; a longer word shrinks rather than reach the figure.</summary>
    private const float RarityWidth = 290;

    private readonly Dialog dialog;
    private readonly Image rarityBackground = new Image { Fit = ImageFit.Cover }
        .Stretch()
        .Faded(0.9f);
    private readonly Image rays = Ui.Rays(Color.White.WithAlpha(0.3f), 1100);
    /// <summary>
    /// Reserved for the figure alone: ShowFigure destroys every child before adding a new one.
    /// </summary>
    private readonly UiNode figureHolder = new UiNode("Figure").Sized(FigureSide).At(0, -20);
    private readonly Image avatar = new Image().Sized(112);
    private readonly LevelMedal medal = new(140);
    private readonly Label rarityText = Ui.Text("", Theme.Heading with { Wrap = false }).Wide(RarityWidth);
    private readonly Image rarityLine = new Image("ui/divider").Wide(RarityWidth).Tall(8);
    private readonly Label levelText = Ui.Text("", Theme.Heading);
    private readonly Label attackText = Ui.Text("", Theme.Heading);
    private readonly Label hpText = Ui.Text("", Theme.Heading);
    /// <summary>
    /// Paired in order with the basic, active and trial icons in SetView. Zip stops at the shorter
    /// list, so a fourth item here would stay empty without an error.
    /// </summary>
    private readonly SkillIconItem[] skills = [new(), new(), new()];
    private readonly CharacterPassiveContentItem[] cells;
    private readonly ScrollView scroller;
    private readonly ThemedButton levelUpButton;
    private readonly ThemedButton ascensionButton;

    private UICharacterInfo()
    {
        // The height comes from GetCellViewSize, which the scrolling arithmetic uses as well, so
        // the two cannot drift apart.
        cells = [.. Enumerable.Range(0, PassiveRows).Select(_ => new CharacterPassiveContentItem(GetCellViewSize()))];
        // The base constructor gives all rows the name "Cell"; the index tells them apart.
        foreach (var (row, cell) in cells.Index())
            cell.Name = $"Cell {row}";
        // JumpButton_OnClick adds this same GapTiny to the row height to find a row's offset, so a
        // change of spacing must be made in both places.
        scroller = Ui.Scroll(Ui.Column([.. cells]).Spaced(Theme.GapTiny).StretchX());
        levelUpButton = Ui.Button("hero_level_up", ButtonLook.Plain, OpenLevelUp).Named("LevelUp");
        ascensionButton = Ui.Button("hero_ascend", ButtonLook.Plain, OpenAscension).Named("Ascend");

        var stage = Ui.DarkCard(
                new UiNode(
                    "Stage",
                    rarityBackground,
                    rays.At(0, 40),
                    Ui.Glow(Color.White.WithAlpha(0.5f), 600).At(0, 30),
                    new Image("heroes/shadow").Sized(360, 90).At(0, -190),
                    figureHolder,
                    Plate(avatar).Anchor(Align.TopLeft, Theme.Gap, -Theme.Gap),
                    medal.Anchor(Align.TopRight, -Theme.Gap, -Theme.Gap),
                    Ui.Column(rarityText, rarityLine).Anchor(Align.BottomLeft, Theme.Gap, Theme.Gap),
                    levelText.Anchor(Align.BottomRight, -Theme.Gap, Theme.Gap)
                ).Stretch()
            )
            .Masked()
            .StretchX()
            .Tall(StageHeight);
        var stats = Ui.Row(Stat("ATK", attackText).Flex(), Stat("HP", hpText).Flex());
        var skillRow = Ui.Row([.. skills]).Spaced(Theme.GapLarge);

        // The title is written by SetView, with the hero's name.
        dialog = Ui.Dialog(
            Ui.Literal(""),
            onClose: HidePopup,
            stage,
            stats,
            skillRow,
            Ui.Section("passives"),
            Ui.Well(scroller).StretchX().Tall(ListHeight),
            Ui.Row(levelUpButton.Flex(), ascensionButton.Flex())
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }

    private static UiNode Plate(Image picture) =>
        new UiNode("Avatar", new Image("ui/cell").Tinted(Theme.IndigoLight).Stretch(), picture).Sized(128);

    /// <summary>
    /// The name must be a member of BaseStatType, since Enum.Parse throws on an unknown one, and it
    /// also picks the sprite. CacheGame.instance has to exist by the time the popup is built.
    /// </summary>
    private static Box Stat(string stat, Label value) =>
        Ui.Well(
                Ui.Row(
                    new Image(CacheGame.instance.sprEqmStat[Enum.Parse<BaseStatType>(stat)]).Sized(Theme.IconSize),
                    value
                )
            )
            .StretchX();
}
