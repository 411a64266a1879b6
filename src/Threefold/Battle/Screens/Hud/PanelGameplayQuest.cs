/*
 * Slides a task banner in, ticks it off and slides it out again. ShowQuest runs the entrance;
 * CompleteQuest stamps the tick and starts Leave, which lingers, clears the backdrop and moves the
 * banner away. From the tick until the banner has left, isHiding makes ShowQuest store its text in
 * nextQuest and makes CompleteQuest do nothing. Leave ends by showing the stored task, if there is
 * one.
 */
namespace Threefold;

/// <summary>The tutorial battle's task, on a banner that slides in from the left and is ticked off when it is done.</summary>
public sealed class PanelGameplayQuest : Component
{
    public const float HiddenX = -800;

    private const float ShownX = -40;
    private const float FadeSeconds = 0.3f;
    private const float SlideSeconds = 0.5f;
    private const float LingerSeconds = 1;
    private const float BackdropAlpha = 0.5f;
    private const float StampScale = 3;
    private static readonly Color colorComplete = Theme.Green;

    private readonly Image bg = new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0));
    private readonly Image iconQuest = new Image("hud/quest").Sized(84);
    private readonly Image iconDone = Ui.Icon("check_green", 84);
    private readonly Label questText = Ui.Text("", Theme.Caption with { Size = 38 }).Wrapped().Left().Named("Task");
    private Tween? shakeTween;
    /// <summary>
    /// True from CompleteQuest until Leave has switched the banner off.
    /// </summary>
    private bool isHiding;
    /// <summary>
    /// Holds one task only: a second ShowQuest while the banner leaves replaces the first.
    /// </summary>
    private string? nextQuest;

    public PanelGameplayQuest() =>
        View = Ui.Row(new Stack(iconQuest, iconDone).Sized(84), questText.Flex())
            .Named("Quest")
            .Padded(new Insets(Theme.GapHuge, Theme.GapSmall, Theme.Gap, Theme.GapSmall))
            .Wide(700)
            .Backed(bg)
            .Hidden()
            .With(this);

    public UiNode View { get; }

    /// <summary>While the last task is still leaving, the new one waits for it.</summary>
    public void ShowQuest(string msg)
    {
        if (isHiding)
        {
            nextQuest = msg;
            return;
        }
        View.Active = iconQuest.Active = true;
        iconDone.Active = false;
        (questText.Text, questText.Color) = (msg, Color.White);
        // Straightens the icon first, so that the new shake does not start from a tilt left by the
        // old one.
        StopShaking();
        // An earlier CompleteQuest has faded this icon to 0.
        iconQuest.TweenAlpha(1, FadeSeconds);
        shakeTween = iconQuest.ShakeRotation(FadeSeconds, degrees: 30, swingsPerSecond: 15).Yoyo();
        View.TweenOpacity(1, SlideSeconds).From(0).Eased(Ease.Linear);
        View.TweenAnchoredX(ShownX, SlideSeconds)
            .Eased(Ease.OutBack)
            .OnComplete(() => bg.TweenAlpha(BackdropAlpha, FadeSeconds));
    }

    public void CompleteQuest()
    {
        if (isHiding || !View.Active)
            return;
        isHiding = iconDone.Active = true;
        StopShaking();
        iconQuest.TweenAlpha(0, FadeSeconds);
        iconDone.TweenAlpha(1, FadeSeconds).From(0);
        // The tick shrinks from three times its size, and the words turn green only once it has
        // landed.
        iconDone.TweenScale(1, FadeSeconds).From(StampScale).OnComplete(() => questText.Color = colorComplete);
        StartRoutine(Leave());
    }

    /// <summary>
    /// Rewrites the words in place with no motion, and leaves a waiting nextQuest untouched.
    /// </summary>
    public void SetQuest(string msg) => questText.Text = msg;

    private void StopShaking()
    {
        shakeTween?.Kill();
        shakeTween = null;
        iconQuest.LocalRotation = 0;
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        yield return Wait.For(bg.TweenAlpha(0, FadeSeconds));
        View.TweenOpacity(0, SlideSeconds).Eased(Ease.Linear);
        yield return Wait.For(View.TweenAnchoredX(HiddenX, SlideSeconds).Eased(Ease.InBack));

        // Cleared before ShowQuest is called below, which would otherwise put the task back in the
        // queue.
        isHiding = View.Active = false;
        if (nextQuest is not { } next)
            yield break;
        nextQuest = null;
        ShowQuest(next);
    }
}
