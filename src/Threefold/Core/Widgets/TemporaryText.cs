namespace Threefold;

/// <summary>A line that fades in, stays a while and fades out, on real time. A new one starts afresh.</summary>
public sealed class TemporaryText(Label warningText, UiNode canvasGroup) : Component
{
    private Routine? fadeCoroutine;

    public float timeFade { get; init; } = 0.5f;
    public float timeShow { get; init; } = 2;

    public void ShowWarningText(string content)
    {
        warningText.Text = content;
        canvasGroup.KillTweens();
        fadeCoroutine?.Stop();
        fadeCoroutine = StartRoutine(Fade());
    }

    private IEnumerable<Wait> Fade()
    {
        canvasGroup.TweenOpacity(1, timeFade).From(0);
        yield return Wait.RealSeconds(timeFade + timeShow);
        canvasGroup.TweenOpacity(0, timeFade);
    }
}
