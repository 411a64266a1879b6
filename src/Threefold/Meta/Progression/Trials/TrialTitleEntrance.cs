namespace Threefold;

/// <summary>How the title of a trial's popup comes in: it fades in as it rises or settles onto the panel.</summary>
public static class TrialTitleEntrance
{
    /// <summary>The title's height when it has come in: its own place on the panel.</summary>
    public const float titlePositionInit = 0;

    private const float Seconds = 0.3f;

    public static IEnumerable<Wait> Play(Dialog dialog, float fromY)
    {
        var title = dialog.Ribbon;
        title.KillTweens();
        title.Opacity = 0;
        title.AnchoredPosition = new Vector2(0, fromY);
        yield return Wait.NextFrame;
        title.TweenOpacity(1, Seconds);
        title.TweenAnchoredY(titlePositionInit, Seconds).Eased(Ease.OutBack);
    }
}
