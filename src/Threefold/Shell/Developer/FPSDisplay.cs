/*
 * Moves the average a tenth of the way to each real frame time: from 20 ms, a 30 ms frame gives
 * 21.0 ms and 48 fps.
 */
namespace Threefold;

/// <summary>The smoothed frame time, in the top left corner.</summary>
public sealed class FPSDisplay(Label label) : Component
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    public static Label Build() =>
        Ui.Text("", Theme.Small).Anchor(Align.TopLeft, Theme.GapTiny).Out(out var label).With(new FPSDisplay(label));

    protected override void OnFrame()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
