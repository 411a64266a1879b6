namespace Threefold;

/// <summary>The toast: a short message that goes away by itself. Messages never queue; the last one wins.</summary>
public sealed partial class UINotifycation : PopupSingleton<UINotifycation>
{
    private const string ShowTag = "UI_SHOW_NOTIFY";
    private const string HideTag = "UI_HIDE_NOTIFY";
    private const float StaySeconds = 1.2f;
    private const float ExitSeconds = 0.3f;

    private Routine? corDelayHidePopup;

    public void SetContent(string strContent) => txtContent.Text = strContent;

    public override void LoadData() { }

    public override void ShowPopup()
    {
        base.ShowPopup();
        Tweens.Restart(ShowTag);
        corDelayHidePopup?.Stop();
        corDelayHidePopup = StartRoutine(DelayHide());
    }

    private IEnumerable<Wait> DelayHide()
    {
        yield return Wait.RealSeconds(StaySeconds);
        Tweens.Restart(HideTag);

        // The closing delay is waited here, not in HidePopup, so that a new message cancels it with the countdown.
        yield return Wait.RealSeconds(ExitSeconds + TransitionSeconds);
        ForceClosePopup();
        corDelayHidePopup = null;
    }
}
