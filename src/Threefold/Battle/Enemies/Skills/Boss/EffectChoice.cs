namespace Threefold;

/// <summary>A pattern of directions, spread evenly round a point.</summary>
public sealed class EffectChoice
{
    public int numDir;
    public float angleOffset;

    /// <summary>Degrees counter-clockwise from up. The step is a whole number, so the last gap may be wider.</summary>
    public float AngleOf(int direction) => angleOffset + direction * (360 / numDir);
}
