namespace Threefold;

/// <summary>
/// A volley that is one burst at the end of the frame, as steps that the skill keeps and runs again, so that firing
/// builds nothing.
/// </summary>
public sealed class BurstSteps(Action burst) : FrameEndVolley
{
    protected override void Aim() => burst();

    protected override bool Fire(out Wait wait)
    {
        wait = default;
        return false;
    }
}
