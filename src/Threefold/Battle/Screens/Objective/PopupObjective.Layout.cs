/*
 * Builds the objective card and registers its motion in the constructor. The tweens are stored
 * under the open, idle and close tags, and Present in the other half restarts each tag in turn.
 * They hold only end values, so ShowPopup has to put the card off screen at zero scale before the
 * open tag runs.
 */
namespace Threefold;

public sealed partial class PopupObjective
{
    /// <summary>
    /// Kept under StageSeconds, so a slide ends before Present goes on: 0.45 s against 0.5 s.
    /// </summary>
    private const float SlideSeconds = 0.45f;
    private static readonly Color firstColor = Color.White;
    private static readonly Color effectColor = Theme.Yellow;

    private readonly UiNode popupContent;
    private readonly Ribbon ribbon;
    private readonly Label chapterNumber;
    private readonly Label mapName = Ui.Text("", Theme.Title with { Size = 72 }).Tinted(Theme.Yellow);
    private readonly Label surviveTime = Ui.Text("", Theme.Banner with { Size = 136 }).Named("Target");
    private readonly UIBuffDataDetailSlot buffDetails = new();
    private readonly UiNode buffHolder;

    public PopupObjective()
    {
        // The shake lasts 16 × 0.05 = 0.8 s, as long as the steps of CountUp that start with it.
        var stopwatch = new Image("hud/stopwatch")
            .Sized(200)
            .OnTag(
                IdleTag,
                watch =>
                    watch.ShakeRotation(CountSteps * CountStepSeconds, degrees: 9, swingsPerSecond: 14, fadeOut: false)
            );
        var dialog = Ui.Dialog(
            "",
            mapName,
            Ui.Well(
                Ui.Row(
                    new Stack(Ui.Glow(Theme.Yellow.WithAlpha(0.45f), 340), stopwatch),
                    Ui.Column(Ui.Text("objective_survive").Tinted(Theme.Mist), surviveTime).Spaced(0).Wide(480)
                )
            )
        );
        (popupContent, ribbon, chapterNumber) = (dialog.Panel, dialog.Ribbon, dialog.Title);

        // It hangs below the card, so the card does not jump when the effects appear.
        buffHolder = Ui.DarkCard(buffDetails.View).Wide(Theme.DialogWidth - Theme.GapHuge).Floating().Named("Effects");
        // A node of no size at the card's bottom edge gives the effects a point to hang their top
        // edge from.
        var underCard = new UiNode(buffHolder.Anchor(Align.Top)).Sized(0).Floating().Anchor(Align.Bottom);
        popupContent.AddChild(underCard);

        popupContent
            .OnTag(OpenTag, card => card.TweenAnchoredX(0, SlideSeconds).Eased(Ease.OutQuart))
            .OnTag(OpenTag, card => card.TweenScale(1, SlideSeconds).Eased(Ease.OutBack))
            .OnTag(CloseTag, card => card.TweenAnchoredX(-OffScreenX, SlideSeconds).Eased(Ease.InBack));
        dialog
            .Shade.Faded(0)
            .OnTag(OpenTag, shade => shade.TweenOpacity(0.7f, SlideSeconds))
            .OnTag(CloseTag, shade => shade.TweenOpacity(0, SlideSeconds).Eased(Ease.InQuad));
        // Adding this component to the view makes the view its Node, so ClosePopup destroys the
        // whole card.
        View = dialog.Named(nameof(PopupObjective)).Hidden().With(this);
    }

    public UiNode View { get; }
}
