namespace Threefold;

/// <summary>
/// A dialog whose parts come in one after another, that can be closed only once they have, and that shrinks away.
/// </summary>
public abstract class StaggeredPopup<T> : PopupSingleton<T>
    where T : StaggeredPopup<T>
{
    protected const float timeFadeItem = 0.15f;
    private const float EntranceSeconds = 1;

    private bool canHide;

    /// <summary>Seconds that the closing animation takes.</summary>
    protected abstract float timeHide { get; }

    private Dialog Frame => (Dialog)popup;

    public void HideTask()
    {
        if (canHide)
            StartRoutine(Leave());
    }

    /// <summary>Starts the tweens of the entrance.</summary>
    protected abstract void PlayEntrance();

    protected static Tween FadeIn(UiNode part, float delay) =>
        part.TweenOpacity(1, timeFadeItem).From(0).Eased(Ease.OutCubic).Delay(delay);

    protected static Tween SlideIn(UiNode part, float fromY, float delay) =>
        part.TweenAnchoredY(0, timeFadeItem).From(fromY).Eased(Ease.OutCubic).Delay(delay);

    protected static Tween Swell(UiNode part, float scale, float seconds, float delay) =>
        part.TweenScale(scale, seconds).From(1).Eased(Ease.OutCubic).Delay(delay).Yoyo(2);

    protected override void OnOpened()
    {
        canHide = false;
        Frame.Opacity = 1;
        PlayEntrance();
        this.Delay(EntranceSeconds, () => canHide = true, ignoreTimeScale: true);
    }

    private IEnumerable<Wait> Leave()
    {
        canHide = false;
        Frame.TweenOpacity(0, timeHide);
        yield return Wait.For(Frame.Panel.TweenScale(0, timeHide).Eased(Ease.InCubic));
        HidePopup();
    }
}
