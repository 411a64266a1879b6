/*
 * Shows a turning icon over a shade whose fades are registered under two tags and played by
 * restarting the tag. ShowPopup fades the shade in, HidePopup removes everything at once, and
 * IEHide is a routine that fades the shade out first.
 */
namespace Threefold;

/// <summary>A spinner over a dimmed screen, for a wait of unknown length. Nothing opens it at present.</summary>
public sealed class UILoading : Component
{
    public static readonly Template<UILoading> Recipe = new(
        nameof(UILoading),
        () =>
        {
            var overlay = new UILoading();
            return Ui.Layer(overlay.popup).Add(overlay);
        }
    );

    private const string ShowTag = "SHOW_UI_LOADING_SHADOW";
    private const string HideTag = "HIDE_UI_LOADING_SHADOW";
    private const float FadeSeconds = 0.3f;

    private readonly UiNode popup;
    private readonly UiNode objLoading = Ui.Icon("refresh", 160).Turning(seconds: 1);

    private UILoading() =>
        popup = Ui.Layer(
                Ui.Shade()
                    .OnTag(ShowTag, shade => shade.TweenOpacity(1, FadeSeconds).From(0))
                    .OnTag(HideTag, shade => shade.TweenOpacity(0, FadeSeconds).From(1)),
                objLoading
            )
            .Hidden();

    public void ShowPopup()
    {
        // Both ways of hiding switch the icon off separately from the popup, so it has to be
        // switched on again here.
        popup.Active = objLoading.Active = true;
        Tweens.Restart(ShowTag);
    }

    public void HidePopup() => popup.Active = objLoading.Active = false;

    /// <summary>
    /// An iterator: nothing happens until a routine steps through it.
    /// </summary>
    public IEnumerable<Wait> IEHide()
    {
        objLoading.Active = false;
        Tweens.Restart(HideTag);
        // The popup stays active for as long as the fade lasts; switched off sooner, it would take
        // the shade away in mid-fade.
        yield return Wait.GameSeconds(FadeSeconds);
        popup.Active = false;
    }
}
