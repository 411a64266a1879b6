namespace Threefold;

/// <summary>Covers the screen and lifts one button above the cover, so that it is all the player can press.</summary>
public sealed class SafeSpaceTutorial : PopupSingleton<SafeSpaceTutorial>
{
    private const float LiftDelaySeconds = 0.4f;

    public static readonly Template<SafeSpaceTutorial> Recipe = Ui.Popup(() => new SafeSpaceTutorial());

    private readonly UiNode parent = Ui.Layer();
    private readonly UiNode tapObject = new UiNode("Highlight", TutorialHand.Spotlight(), TutorialHand.Tapping())
        .Sized(0)
        .Hidden();

    private ButtonProxy? initButton;
    private Action? onComplete;

    private SafeSpaceTutorial() =>
        popup = Ui.Layer(Ui.Shade().WhileActive(cover => cover.TweenOpacity(0.85f, 0.2f).From(0)), parent, tapObject);

    public SafeSpaceTutorial SetOnCompleteAction(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <param name="target">A button, or a control with one in it.</param>
    public void ShowPopup(Node target)
    {
        // The last step's hiding is still under way when the next step lifts its button.
        StopAllRoutines();
        // The inherited show comes after a moment, in which anything could be pressed.
        popup.Active = Node.Active = true;
        StartRoutine(Lift(target));
        ShowPopup();
    }

    public override void LoadData() { }

    private IEnumerable<Wait> Lift(Node target)
    {
        yield return Wait.RealSeconds(LiftDelaySeconds);
        tapObject.Active = true;
        if (TutorialHand.ButtonIn(target) is not { } button)
            yield break;

        initButton?.Destroy();
        initButton = parent.AddChild(new ButtonProxy(button).Named("Target"));
        initButton.Clicked += OnClickTargetButton;
        while (initButton?.Target == button)
        {
            // The button may still be sliding into its place.
            (tapObject.Size, tapObject.Position) = (initButton.Size, initButton.Position);
            yield return Wait.NextFrame;
        }
    }

    private void OnClickTargetButton()
    {
        tapObject.Active = false;
        initButton?.Destroy();
        initButton = null;
        HidePopup();
        onComplete?.Invoke();
    }
}
