/*
 * Builds the battle's whole canvas and holds the nodes that the rest of the class updates. The
 * constructor takes the joystick, speed button, score and combo from SquadHud, builds the clock
 * and the skill screens, and then stacks everything in one Canvas. The order of the Canvas
 * arguments is the drawing order, so moving an entry changes what covers what. Distances from the
 * top are positive constants, negated where they are used.
 */
namespace Threefold;

public sealed partial class UIGameplayController
{
    /// <summary>
    /// Sizes the pause button and also the clock's plate, which keeps the two equally tall.
    /// </summary>
    private const float ToolSide = 96;
    private const float CounterWidth = 220;
    private const float SkillButtonsBottom = 140;
    private const float ScoreHeight = 60;
    private const float ScoreIconShare = 0.75f;

    /// <summary>Centres the boss's bar between the pause button and the counters.</summary>
    private const float BossBarX = -52;

    // Distances from the top of the screen.
    private const float ToolsTop = 112;
    private const float BossTop = 96;
    private const float ShadeBottom = 250;
    /// <summary>
    /// Shared by the quest banner on the left and the combo on the right, so both start at the same
    /// height.
    /// </summary>
    private const float SidePanelsTop = 440;

    /// <summary>
    /// The field initialisers run before the constructor's body, so the bar exists when
    /// SkillScreens.Build receives it.
    /// </summary>
    public readonly PanelExpBar expBar = new();
    public readonly BossTittle bossTittle;
    public readonly UIPlayerSpeedUp uiSpeedUp;

    /// <summary>Where the heroes' skill buttons go.</summary>
    public readonly UiNode skillButtons = new Column().Spaced(Theme.Gap).Named("SkillButtons");

    /// <summary>
    /// Lies above the HUD and the skill screens but below the objective, the tutorial cards, the
    /// revive popup and the endings, so those can still be used while it blocks.
    /// </summary>
    private readonly UiNode blockPanel = Ui.Blocker();
    /// <summary>
    /// A wrapper around the experience bar that starts ExpBarHiddenY above its place. ShowExpBar
    /// slides the wrapper to 0 and back, and the bar keeps its own offset inside it.
    /// </summary>
    private readonly UiNode expPanel;
    private readonly Label playTimeText = Ui.Text("", Theme.Title with { Size = 68 });
    private readonly Chip goldCountObj = Counter("items/gold").Named("Gold");
    /// <summary>
    /// Hidden until the first UpdateScrapCount, whereas InitData decides whether the gold counter
    /// shows.
    /// </summary>
    private readonly Chip scrapCountObj = Counter("field/pickups/scrap").Named("Scrap").Hidden();
    private readonly PanelGameplayQuest questPanel = new();
    private readonly PopupResult poupLose = new(ResultLook.Defeat);
    private readonly PopupResultWin poupWin = new();
    private readonly PopupRevive popupRevive = new();
    private readonly PopupScoreBreakdown popupScoreBreakdown = new();
    private readonly PopupObjective popupObjective = new();
    /// <summary>
    /// Empty at first: ShowCard adds each card when it is needed, and ClearPopupTutorials destroys
    /// this layer.
    /// </summary>
    private readonly UiNode popupTutParent = Ui.Layer().Named("TutorialCards");

    public UIGameplayController(SquadHud squadHud)
    {
        uiSpeedUp = squadHud.SpeedUp;
        // Built once and kept in a local, because the boss's bar and the column below must both
        // get the same node.
        var clock = Clock();
        bossTittle = new BossTittle(clock);
        // Must come before the canvas, since the pause button needs pauseView for its press.
        var skillScreens = SkillScreens.Build(expBar, out var pauseView);

        // Back to front: every popup covers the pause button, and the ending covers everything.
        View = new Canvas(
            "BattleScreens",
            squadHud.Joystick,
            Ui.Layer(
                    new Image("hud/top_shade").StretchX().Tall(ShadeBottom).Anchor(Align.Top),
                    Ui.Layer(expBar.View.Anchor(Align.Top, 0, -Theme.GapSmall)).At(0, ExpBarHiddenY).Out(out expPanel),
                    Ui.Column(
                            Ui.IconButton("pause", ButtonLook.Dark, pauseView.ShowPopupPause, ToolSide).Silenced(),
                            squadHud.SpeedButton
                        )
                        .Anchor(Align.TopLeft, Theme.Gap, -ToolsTop),
                    Ui.Column(clock, ScorePlate(squadHud.Score)).Spaced(Theme.GapTiny).Anchor(Align.Top, 0, -ToolsTop),
                    Ui.Column(goldCountObj, scrapCountObj)
                        .Anchor(Align.TopRight, -Theme.Gap, -ToolsTop - Theme.GapTiny),
                    bossTittle.View.Anchor(Align.Top, BossBarX, -BossTop),
                    questPanel.View.Anchor(Align.TopLeft, PanelGameplayQuest.HiddenX, -SidePanelsTop),
                    squadHud.Combo.Anchor(Align.TopRight, 0, -SidePanelsTop),
                    PanelComboDecor.Build().Anchor(Align.BottomLeft, Theme.Gap, Theme.GapHuge),
                    skillButtons.Anchor(Align.BottomRight, -Theme.GapHuge, SkillButtonsBottom)
                )
                .Named("Hud"),
            skillScreens,
            blockPanel,
            popupObjective.View,
            popupTutParent,
            popupRevive.View,
            poupLose.View,
            poupWin.View,
            popupScoreBreakdown.View
        ).With(this);
    }

    public Canvas View { get; }

    /// <summary>
    /// The chip has a fixed width and its caption takes what the icon leaves, so a growing number
    /// does not widen the chip.
    /// </summary>
    private static Chip Counter(string icon)
    {
        var counter = Ui.Counter(Sprite.Load(icon), "0").Wide(CounterWidth);
        counter.Icon.Sized(Theme.IconSize);
        counter.Caption.Style = Theme.Small with { Size = 36 };
        counter.Caption.Flex();
        return counter;
    }

    /// <summary>
    /// The running score on a plate of its own: bare, it read as one more damage number, and the numbers of the
    /// enemies that passed under it ran into its digits.
    /// </summary>
    private static Row ScorePlate(NumberLabel score) =>
        new Row(new Image("ui/icons/trophy").Sized(Theme.IconSize * ScoreIconShare), score.Named("Score"))
            .Spaced(Theme.GapTiny)
            .Padded((Theme.GapSmall + Theme.GapTiny, 0))
            .Tall(ScoreHeight)
            .Backed(new Image("hud/plate"))
            .Named("ScorePlate");

    /// <summary>
    /// The text has a fixed width, so the plate keeps its size while the digits change.
    /// </summary>
    private Row Clock() =>
        new Row(new Image("hud/stopwatch").Sized(76), playTimeText.Named("Clock").Wide(210))
            .Padded((Theme.GapSmall + Theme.GapTiny, 0))
            .Tall(ToolSide)
            .Backed(new Image("hud/plate"));
}
