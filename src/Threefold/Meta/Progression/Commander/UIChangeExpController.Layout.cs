/*
 * Builds the level-up popup's tree once, in the constructor, and keeps the nodes that the
 * animation code drives in fields. Two pages share one place: the level page with badge and bar,
 * and the stat page with three rows and the gem reward. The stat page starts hidden, and the
 * controller swaps them by their Active flags. Labels start empty and are filled from the catch-up
 * before they fade in.
 */
namespace Threefold;

public sealed partial class UIChangeExpController
{
    public static readonly Template<UIChangeExpController> Recipe = Ui.Popup(() => new UIChangeExpController());

    private const float BadgeSide = 260;
    private const float PageWidth = 860;
    private const float StatHeight = 112;
    private const float ShineWidth = 180;
    /// <summary>
    /// Measured from the left edge of a row 860 wide. A stripe of 180 is wholly outside at both
    /// ends, at -500 and at 1300, so its jump back to the start is not seen.
    /// </summary>
    private const float ShineStart = -500;
    private const float ShineEnd = 1300;

    private readonly Image levelIcon = new Image("talents/commander_badge").Sized(BadgeSide);
    private readonly Label txtLevelCurent = Ui.Text("", Theme.Banner).Named("Level");
    private readonly Bar levelProgress = Ui.Bar(Theme.Blue, height: 56);
    private readonly Label txtCurrentExpLevel = Ui.Text("", Theme.Heading).Named("Exp");
    private readonly UiNode levelupEffect = new UiNode("LevelUpEffect").Floating();
    private readonly UiNode pointEffect = new UiNode("PointEffect").Floating();
    private readonly Column level;
    private readonly Column levelStat;
    private readonly Box maxEnergy;
    private readonly Box maxTalent;
    private readonly Box maxEquipment;
    private readonly Label maxEnergyOld = StatValue();
    private readonly Label maxEnergyNew = StatValue().Named("MaxEnergy");
    private readonly Label maxTalentOld = StatValue();
    private readonly Label maxTalentNew = StatValue().Named("MaxTalent");
    private readonly Label maxEquipmentOld = StatValue();
    private readonly Label maxEquipmentNew = StatValue().Named("MaxEquipment");
    /// <summary>
    /// Kept in a field, unlike the arrows of the other two rows, because ChangeStat hides it when
    /// the equipment cap stays the same.
    /// </summary>
    private readonly Image arrowEquipmentGO = Ui.Icon("right", 48);
    private readonly UiNode gemReward;
    private readonly Label txtGemReward = Ui.Text("", Theme.Heading).Named("Gems");
    private readonly UiNode popupContentAlpha;
    private readonly UiNode levelProgressBarAlpha;
    private readonly Label txtCommanderRank = Ui.Text("commander_rank", Theme.Title);
    private readonly UiNode popupAlpha;
    private readonly Button hidePopupBtn;
    private readonly Label txtTapToClose = Ui.Text("tap_to_close").Named("TapHint");
    private readonly Image shiningEffect1 = Shine();
    private readonly Image shiningEffect2 = Shine();
    private readonly Image shiningEffect3 = Shine();

    private UIChangeExpController()
    {
        // The number sits inside the icon, so it grows, shrinks and fades with it. The effect
        // holder comes last and is a sibling, so the icon's scaling leaves it alone.
        var badge = new UiNode(
            "Badge",
            Ui.Rays(Theme.Yellow.WithAlpha(0.5f), 2 * BadgeSide),
            levelIcon.With(txtLevelCurent.At(0, -10)),
            levelupEffect
        ).Sized(BadgeSide);
        // The holder for the points effect lies in the same node as the bar, so both fade in
        // together.
        levelProgressBarAlpha = new UiNode("Progress", levelProgress.StretchX(), pointEffect).Wide(PageWidth).Tall(56);
        level = Ui.Column(badge, levelProgressBarAlpha, txtCurrentExpLevel).Spaced(Theme.Gap).Named("LevelPage");

        maxEnergy = StatRow(
            "commander_max_energy",
            Picture("items/energy"),
            maxEnergyOld,
            null,
            maxEnergyNew,
            shiningEffect1
        );
        maxTalent = StatRow(
            "commander_max_talent",
            Picture("talents/commander_badge"),
            maxTalentOld,
            null,
            maxTalentNew,
            shiningEffect2
        );
        maxEquipment = StatRow(
            "commander_max_equipment",
            Picture("items/equipment"),
            maxEquipmentOld,
            arrowEquipmentGO,
            maxEquipmentNew,
            shiningEffect3
        );
        gemReward = Ui.Row(new Image("items/gem").Sized(Theme.CellSize * 0.75f), txtGemReward).Named("GemReward");
        levelStat = Ui.Column(
                Ui.Ribbon("commander_level_up", RibbonLook.Gold),
                maxEnergy,
                maxTalent,
                maxEquipment,
                gemReward
            )
            .Spaced(Theme.GapSmall)
            .Named("StatPage")
            .Hidden();

        // The stack lays the two pages over each other, so only one should be active once the swap
        // is done.
        popupContentAlpha = Ui.Column(txtCommanderRank, new Stack(level, levelStat), txtTapToClose)
            .Spaced(Theme.GapLarge)
            .Named("Content");
        // Stretched over the whole layer, so a tap anywhere can close the popup. OnOpened turns it
        // off until the animation has ended.
        hidePopupBtn = new Button(OnTapClose).Named("TapToClose").Stretch();
        // Darker than a dialog's shade: the level-up stands on the open menu without a panel of its own.
        var shade = Ui.Shade().Tinted(Theme.Ink.WithAlpha(0.92f));
        // The root holds shade, button and content, so fading it fades everything, while scaling
        // popupContentAlpha leaves the shade at full size.
        popupAlpha = Ui.Layer(shade, hidePopupBtn, popupContentAlpha);
        popup = popupAlpha;
    }

    private static Image Picture(string sprite) => new Image(sprite).Sized(Theme.IconSize);

    private static Label StatValue() => Ui.Text("", Theme.CardHeading);

    /// <summary>
    /// A new image per call, since each stripe belongs to one row and is moved by its own tween.
    /// </summary>
    private static Image Shine() =>
        new Image("ui/shine") { Additive = true }
            .Tinted(Color.White.WithAlpha(0.6f))
            .Sized(ShineWidth, StatHeight)
            .Floating()
            .Anchor(Align.Left, ShineStart);

    /// <summary>
    /// A null arrow gets a fresh icon that nothing else refers to. The mask clips the stripe to the
    /// card, which hides it while it waits beyond the edges.
    /// </summary>
    private static Box StatRow(string term, Image icon, Label old, Image? arrow, Label now, Image shine) =>
        Ui.Card(
                Ui.Row(icon, Ui.Text(term, Theme.CardHeading).Left().Flex(), old, arrow ?? Ui.Icon("right", 48), now)
                    .Spaced(Theme.GapSmall),
                shine
            )
            .Wide(PageWidth)
            .Tall(StatHeight)
            .Masked();
}
