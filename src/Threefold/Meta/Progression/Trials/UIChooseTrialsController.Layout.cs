/*
 * Builds the popup's screen in the private constructor that Recipe calls, and leaves the changing
 * texts, colours and chest pictures to the controller's other methods. The carousel keeps no
 * records of its own: its callbacks ask trialsChapterList for the count and for each chapter's
 * record, so it has nothing to show until LoadData fills that list. A change of the centred
 * chapter comes back through CenteredChanged, which drives the gears, the heading and the fading
 * of the cells.
 */
namespace Threefold;

public sealed partial class UIChooseTrialsController
{
    public static readonly Template<UIChooseTrialsController> Recipe = Ui.Popup(() => new UIChooseTrialsController());

    private const int CellsInRing = 5;
    private const float Pitch = ItemTrials.Width + Theme.GapLarge;
    private const float ChestSide = 176;
    private const float BarWidth = 640;
    private const float MainGearSide = 420;
    private const float SmallGearSide = 240;

    /// <summary>
    /// "Complete" means that the next mark's chest can be claimed, not that all are: the count then
    /// turns from white to yellow and the bar from yellow to green.
    /// </summary>
    private static readonly Color clrTextNormal = Color.White;
    private static readonly Color clrTextComplete = Theme.Yellow;
    private static readonly Color clrPrgNormal = Theme.Yellow;
    private static readonly Color clrPrgComplete = Theme.Green;

    private readonly Carousel<ItemTrialsByChapter> listChapter;
    private readonly Label txtChapter = Ui.Text(Ui.Literal(""), Theme.Title).Tinted(Theme.Yellow).Named("Chapter");
    private readonly Label txtStar = Ui.Text(Ui.Literal(""), Theme.Caption).Named("Stars");
    private readonly Bar progressBar = Ui.Bar(Theme.Yellow, height: 56);
    private readonly Image chestNormal = new Image(TrialLooks.chestNormal).Sized(ChestSide);
    private readonly Image chestReward = new Image(TrialLooks.chestReward).Sized(ChestSide).Hidden();
    private readonly Image chestGlow = Ui.Glow(Theme.Yellow.WithAlpha(0.7f), ChestSide * 1.7f).Hidden();
    private readonly TrialsGearRotateEff gearRotate;
    private readonly UiNode popupAlpha;

    private UIChooseTrialsController()
    {
        // CentersClickedCell is off because SelectTrialsMode decides what a tap does: it centres a
        // side chapter, or opens a trial of the middle one.
        listChapter = new Carousel<ItemTrialsByChapter>(
            CellsInRing,
            Pitch,
            () => ItemTrialsByChapter.Create(this),
            () => trialsChapterList.Length,
            (cell, chapter) => cell.Show(trialsChapterList[chapter])
        )
        {
            SideScale = 0.78f,
            SideOpacity = 0.7f,
            CentersClickedCell = false,
        }
            .StretchX()
            .Tall(ItemTrialsByChapter.Height);
        listChapter.CenteredChanged += OnListCenterContentChange;

        var mainGear = Gear(MainGearSide, Theme.IndigoLight).Anchor(Align.Left, -MainGearSide / 3, 120);
        var gear1 = Gear(SmallGearSide, Theme.Indigo).Anchor(Align.Right, SmallGearSide / 4, 380);
        var gear2 = Gear(SmallGearSide, Theme.Indigo).Anchor(Align.Right, SmallGearSide / 3, -420);
        var gears = new UiNode("Gears", mainGear, gear1, gear2).Stretch();
        // Each frame takes 4% off the speed, down to MinSpeed: two quick pushes of 30 in one
        // direction give 60, then 57.6, then 55.3, and so on to 30.
        gearRotate = gears.Add(new TrialsGearRotateEff(mainGear, gear1, gear2) { friction = 0.04f });

        var chest = Ui.Pressable(
            "StarChest",
            BtnStarChestClick,
            new Stack(chestGlow, chestNormal, chestReward).Sized(ChestSide)
        );
        // The bar's own caption is off because txtStar, stacked on the bar, shows the count.
        progressBar.Caption.Active = false;
        var bar = new Stack(progressBar.Wide(BarWidth), txtStar).Wide(BarWidth);
        var chestRow = Ui.Panel(
            Ui.Row(Ui.Column(Ui.Text("trial_star_chest", Theme.Caption), Ui.Row(Ui.Icon("star"), bar)), chest)
        );

        var content = Ui.Column(
                Ui.Text("trials_title", Theme.Banner with { Size = 88 }),
                txtChapter,
                new Stack(
                    listChapter,
                    Ui.IconButton("left", onClick: () => listChapter.Step(-1)).Anchor(Align.Left, Theme.Gap, 0),
                    Ui.IconButton("right", onClick: () => listChapter.Step(1)).Anchor(Align.Right, -Theme.Gap, 0)
                ).StretchX(),
                chestRow
            )
            .Spaced(Theme.GapLarge)
            .Anchor(Align.Center);
        // The close button is lowered by the height of the top menu bar plus a gap, so it sits
        // below that bar.
        popupAlpha = Ui.Screen(
            gears,
            content,
            Ui.CloseButton(BtnHideClick).Anchor(Align.TopRight, -Theme.Gap, -UITopMainMenu.BarHeight - Theme.Gap)
        );
        popup = popupAlpha;
    }

    private static Image Gear(float side, Color tint) => new Image(TrialLooks.gear).Tinted(tint).Sized(side);
}
