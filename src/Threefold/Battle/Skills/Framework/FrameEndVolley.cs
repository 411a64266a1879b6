namespace Threefold;

/// <summary>
/// A volley as steps that a skill keeps and runs again: it waits for the end of the frame, takes its aim once, and
/// then fires until <see cref="Fire"/> says that it is done.
/// </summary>
public abstract class FrameEndVolley : ReusableSteps
{
    protected override bool Next(int step, out Wait wait)
    {
        wait = Wait.EndOfFrame;
        if (step == 0)
            return true;
        if (step == 1)
            Aim();
        return Fire(out wait);
    }

    /// <summary>Reads what the whole volley goes by, at its start.</summary>
    protected abstract void Aim();

    /// <summary>Fires the next part of the volley and gives the wait after it, or false when nothing is left.</summary>
    protected abstract bool Fire(out Wait wait);
}
