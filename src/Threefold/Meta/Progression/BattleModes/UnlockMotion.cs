namespace Threefold;

/// <summary>How a lock opens on a mode's card and on the notice of a new level: it shakes, swells and fades away.</summary>
public static class UnlockMotion
{
    private const float ShakeSeconds = 0.4f;
    private const float ShakeDegrees = 30;
    private const int ShakeSwings = 50;
    private const float ShakeDelay = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const float FadeDelay = 0.6f;
    private const float GrownScale = 1.5f;
    private const float CoverSeconds = 0.2f;
    private const float CoverDelay = 0.7f;

    /// <summary>Until the cover is gone.</summary>
    public const float Seconds = CoverDelay + CoverSeconds;

    public static void Play(UiNode lockIcon, UiNode cover)
    {
        new Sequence(lockIcon).Rest(ShakeDelay).Then(lockIcon.ShakeRotation(ShakeSeconds, ShakeDegrees, ShakeSwings));
        lockIcon.TweenOpacity(0, FadeSeconds).Delay(FadeDelay);
        lockIcon.TweenScale(GrownScale, FadeSeconds).Delay(FadeDelay);
        cover.TweenOpacity(0, CoverSeconds).Delay(CoverDelay);
    }
}
