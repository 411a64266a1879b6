namespace Threefold.Engine;

/// <summary>
/// A wobble around a value. It adds to the value and takes back what it added, even when killed, so wobbles that
/// overlap or are cut short leave nothing displaced.
/// </summary>
internal sealed class SwingTween(Node node, float seconds, int swings, bool fadeOut, Action<float> nudge)
    : Tween(node, seconds, Ease.Linear)
{
    private float offset;

    public override void Kill()
    {
        MoveTo(0);
        base.Kill();
    }

    private protected override void Apply(float progress, int round) =>
        MoveTo(progress >= 1 ? 0 : MathF.Sin(progress * swings * MathF.PI) * (fadeOut ? 1 - progress : 1));

    private void MoveTo(float value)
    {
        nudge(value - offset);
        offset = value;
    }
}
