namespace Threefold;

/// <summary>
/// A volley that is one burst at the end of the frame, as steps that the skill keeps and runs again, so that firing
/// builds nothing.
/// </summary>
public sealed class BurstSteps(Action burst) : ReusableSteps
{
    protected override bool Next(int step, out Wait wait)
    {
        wait = Wait.EndOfFrame;
        if (step == 0)
            return true;
        burst();
        return false;
    }
}
