/*
 * Builds a hidden dialog and attaches itself to it. ShowPopup pauses the game, plays the entrance
 * and starts Countdown, which connects the button only when the count is over. The press then runs
 * BtnClosePopup, HidePopup and, after the closing animation, ForcesClosePopup, which resumes the
 * game and destroys the node, so that each showing needs a new instance.
 */
namespace Threefold;

/// <summary>An illustrated lesson that holds the battle. Its button counts down before it works, and it is used once.</summary>
public sealed class PopupTutorialTimeline : Component
{
    private const int waitToClose = 3;
    private const float endFadeValue = 0.4f;
    private const float SmallScale = 0.3f;
    private const float TransitionSeconds = 0.3f;
    private static readonly Color disableColor = Theme.Mist;

    private readonly UiNode popup;
    private readonly ThemedButton btnConfirm = Ui.Button("", ButtonLook.Unavailable).Named("Next").Wide(420);
    private readonly Image progress = new Image(ButtonLook.Primary.Sprite) { Fill = 0 }
        .Floating()
        .Stretch();
    private Action? closeAction;

    public PopupTutorialTimeline(Words title, UiNode picture, Words lesson)
    {
        var dialog = Ui.Dialog(title, picture, Ui.Text(lesson, Theme.Body with { Size = 42 }), btnConfirm);
        // Lies over the button's unavailable look with a fill of 0; filling it at the end of the
        // countdown turns the button into the primary look.
        btnConfirm.Background.AddChild(progress);
        popup = dialog.Panel;
        View = dialog.Named(title.NodeName).Hidden().With(this);
    }

    public UiNode View { get; }

    private Label textConfirm => btnConfirm.Caption;

    public PopupTutorialTimeline SetActionClose(Action action)
    {
        closeAction = action;
        return this;
    }

    public void ShowPopup()
    {
        Log.Info($"ShowPopup {Node.Name}");
        View.Active = true;
        SoundController.Current.PlaySound(GameplaySound.OpenPopup);
        PlayerManager.Current.PauseGame();
        popup.TweenOpacity(1, TransitionSeconds).From(endFadeValue);
        popup.TweenScale(1, TransitionSeconds).From(SmallScale).Eased(Ease.OutBack);
        StartRoutine(Countdown());
    }

    public void BtnClosePopup()
    {
        // Without this, a second press during the 0.3 s closing animation would schedule another
        // close, and the resume and the callback would run twice.
        btnConfirm.RemoveAllListeners();
        HidePopup();
    }

    public void HidePopup()
    {
        popup.TweenOpacity(endFadeValue, TransitionSeconds).Eased(Ease.InCubic);
        popup.TweenScale(SmallScale, TransitionSeconds).Eased(Ease.InBack);
        // Timed outside the game's time scale, since the battle is still paused here.
        this.Delay(TransitionSeconds, ForcesClosePopup, ignoreTimeScale: true);
    }

    private void ForcesClosePopup()
    {
        PlayerManager.Current.ResumeGame();
        Node.Destroy();
        // Called last, so that an action that opens another lesson and pauses the game again is
        // not undone by the resume above.
        closeAction?.Invoke();
    }

    /// <summary>
    /// Shows 3, 2 and 1 for a real second each. Until the loop ends the button has no close
    /// handler, so early presses do not close the lesson.
    /// </summary>
    private IEnumerable<Wait> Countdown()
    {
        (btnConfirm.Silent, textConfirm.Color) = (true, disableColor);
        for (int left = waitToClose; left > 0; left--)
        {
            textConfirm.Text = $"{left}";
            yield return Wait.RealSeconds(1);
        }
        progress.TweenFill(1, 0.2f).Eased(Ease.Linear);
        btnConfirm.Clicked += BtnClosePopup;
        (btnConfirm.Silent, textConfirm.Text, textConfirm.Color) = (
            false,
            Localization.Get("Language/next"),
            Color.White
        );
        textConfirm.TweenAlpha(1, TransitionSeconds).From(0);
    }
}
