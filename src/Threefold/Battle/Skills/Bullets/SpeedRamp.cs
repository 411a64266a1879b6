namespace Threefold;

/// <summary>A speed that changes evenly from one value to another. The default one is over.</summary>
public struct SpeedRamp(float from, float to, float seconds)
{
    private float elapsed;

    public readonly bool IsRunning => elapsed < seconds;

    /// <summary>Moves on by this frame or physics step, and gives the speed.</summary>
    public float Advance()
    {
        elapsed += Time.Delta;
        return MathX.Lerp(from, to, elapsed / seconds);
    }
}
