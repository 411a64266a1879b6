/*
 * Lays out the top bar and the counters in it. Build creates the component, which makes its energy
 * and talent point counters as fields, sets them in a row with gems and gold, and attaches the
 * component to the finished bar. Each counter comes from Counter, which gives its amount label to
 * a UIResource for the same item kind.
 */
namespace Threefold;

public sealed partial class UITopMainMenu
{
    /// <summary>What a tab's page leaves free at the top.</summary>
    public const float BarHeight = 128;

    private const float CounterWidth = 328;

    private readonly UiNode uIEnergy = Counter(ItemTypeV2.Energy, "items/energy", ShowEnergyShop);
    /// <summary>
    /// Starts hidden beside the energy counter; ActiveUITalent and ActiveUIEnergy show one of the
    /// two and hide the other.
    /// </summary>
    private readonly UiNode uItalentPoint = Counter(ItemTypeV2.TalentPoint, "items/talent_point", onClick: null)
        .Hidden();

    /// <param name="energyCountdown">Hung under the energy counter.</param>
    public static UiNode Build(UiNode energyCountdown)
    {
        var bar = new UITopMainMenu();
        bar.uIEnergy.With(energyCountdown.Floating().Straddle(Align.Bottom, 0, -Theme.GapTiny));
        var counters = Ui.Row(
            bar.uIEnergy,
            bar.uItalentPoint,
            Counter(ItemTypeV2.Gem, "items/gem", ShowGemShop),
            Counter(ItemTypeV2.Gold, "items/gold", ShowGoldShop)
        );
        return new UiNode("TopBar", new Image("home/top_bar").Stretch().Blocking(), counters.At(0, 6))
            .StretchX()
            .Tall(BarHeight)
            .Anchor(Align.Top)
            .With(bar);
    }

    private static UiNode Counter(ItemTypeV2 kind, string icon, Action? onClick)
    {
        var amount = Ui.Text("").Named("Amount").StretchX(88, 72);
        Node[] look =
        [
            new Image("ui/pill").StretchX(Theme.Gap, 0).Tall(68),
            new Image(icon).Sized(88).Anchor(Align.Left),
            amount,
        ];
        // Without an action the counter is a plain node, as for talent points; with one it is
        // pressable and gains the plus icon at its right.
        var counter = onClick is null
            ? new UiNode(kind.ToString(), look)
            : Ui.Pressable(
                kind.ToString(),
                onClick,
                [
                    .. look,
                    new Image("ui/round_confirm")
                        .Wide(72)
                        .Anchor(Align.Right, 0, -2)
                        .With(Ui.Icon("plus", 42).At(0, 5)),
                ]
            );
        return counter.Sized(CounterWidth, Theme.SmallButtonHeight).With(new UIResource(kind, amount));
    }
}
