namespace Threefold;

/// <summary>The flash and squash after a hit, worked out from the frame count, so that nothing has to run it.</summary>
public struct HitReaction
{
    private const float FlashAmount = 0.6f;

    private int startFrame;
    private int avgTotalFrame;

    public readonly bool hitSequenceRunning => TimeIndex < avgTotalFrame;

    public readonly float Flash => TimeIndex < avgTotalFrame * 7 / 12 ? FlashAmount : 0;

    /// <summary>0 at rest and 1 at the peak, half-way through.</summary>
    public readonly float Squash
    {
        get
        {
            if (!hitSequenceRunning)
                return 0;
            int halfTime = avgTotalFrame / 2;
            return halfTime == 0 ? 1 : 1 - Math.Abs(TimeIndex - halfTime) / (float)halfTime;
        }
    }

    private readonly int TimeIndex => Time.Frame - startFrame;

    /// <summary>Begins the reaction, or rewinds the one that is running.</summary>
    public void Start(float totalHitTime)
    {
        float frameTime = Time.RealDelta * (Time.Scale > 0 ? Time.Scale : 1);
        if (!hitSequenceRunning && frameTime > 0)
            avgTotalFrame = MathX.RoundToInt(totalHitTime / frameTime);
        startFrame = Time.Frame;
    }
}
