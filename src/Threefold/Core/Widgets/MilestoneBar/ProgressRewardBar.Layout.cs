/*
 * Builds the bar's nodes: the track, the currency icon with its points, one gift box per mark and
 * the bubble. The constructor gathers them under a new node and adds this component to it, so the
 * rest of the class can work on these fields.
 */
namespace Threefold;

public partial class ProgressRewardBar
{
    private const float TrackWidth = 800;
    private const float BarHeight = 260;

    private readonly Image imgCurrency = new Image().Sized(72);
    private readonly ParticleEffect currencyEffect = new("ui_burst") { PlayOnEnable = false, Scale = 0.4f };
    private readonly Label txtCurrentPoint = Ui.Text("");
    private readonly Bar qRewardProgress = Ui.Bar(Theme.Yellow).Wide(TrackWidth);
    private readonly PopupRewardBoxDetail popupDetail = new PopupRewardBoxDetail().At(0, 170);
    private readonly ItemRewardBox[] rewardBoxUI;

    /// <param name="marks">The points of each milestone, ascending; the last one is a full bar.</param>
    public ProgressRewardBar(params int[] marks)
    {
        // Has to come first, because FillAt divides by the last mark.
        this.marks = marks;
        // Positions count from the track's middle: with marks 10, 20 and 40, the boxes sit at
        // -200, 0 and 400. FillAt is virtual, so an override runs here before its own class's
        // constructor body.
        rewardBoxUI = [.. marks.Select(mark => new ItemRewardBox(mark).At(TrackWidth * (FillAt(mark) - 0.5f), 0))];
        var points = Ui.Row(imgCurrency.With(new WorldView(currencyEffect)), txtCurrentPoint).Anchor(Align.TopLeft);
        new UiNode(nameof(ProgressRewardBar), [qRewardProgress, points, .. rewardBoxUI, popupDetail])
            .Sized(TrackWidth, BarHeight)
            .Add(this);
    }
}
