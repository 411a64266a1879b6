/*
 * Shows one looping gesture picture at a time over the battle, chosen by an id that is also the
 * state: None means nothing is waiting for a press. EnableGestureObject shows the picture and
 * pauses or resumes the battle, and OnFrame calls DisableGestureObject at the next pointer press.
 */
namespace Threefold;

/// <summary>Acts out a gesture over the battle until the player presses anywhere.</summary>
public sealed class GestureSuggestTutorial : PopupSingleton<GestureSuggestTutorial>
{
    public const int None = -1;
    public const int Drag = 0;

    /// <summary>This one holds the battle until it is obeyed.</summary>
    public const int Tap = 1;

    private const float PauseDelaySeconds = 0.2f;

    public static readonly Template<GestureSuggestTutorial> Recipe = Ui.Popup(() => new GestureSuggestTutorial());

    private readonly Dictionary<int, UiNode> gestureObject = new()
    {
        [Drag] = TutorialPictures.DraggedStick().Straddle(Align.Bottom, 0, SquadHud.JoystickHeight).Hidden(),
        [Tap] = TutorialHand.Tapping().Hidden(),
    };

    private int id = None;

    private GestureSuggestTutorial() => popup = Ui.Layer().With(gestureObject.Values);

    public override void LoadData() { }

    public void EnableGestureObject(int id)
    {
        this.id = id;
        if (id == None)
            return;
        // The id must be Drag or Tap here, as the indexer throws for an unknown key.
        popup.Active = gestureObject[id].Active = true;
        if (id == Tap)
            this.Delay(PauseDelaySeconds, () => PlayerManager.instance?.PauseGame());
        else
            PlayerManager.instance?.ResumeGame();
    }

    public void DisableGestureObject()
    {
        // A press within 0.2 s of a Tap hint would otherwise be followed by its delayed pause,
        // with the hint already gone.
        StopAllRoutines();
        popup.Active = false;
        // Looked up leniently because id may be None, which has no picture.
        gestureObject.GetValueOrDefault(id)?.Active = false;
        id = None;
    }

    protected override void OnFrame()
    {
        if (id != None && Input.PointerPressed)
            DisableGestureObject();
    }
}
