namespace Threefold.Engine;

/// <summary>A rectangle that can be clicked. It draws nothing itself: its children are its look.</summary>
public class Button : Stack, IPressHandler
{
    private bool isHovered;
    private bool isPressed;

    public Button(Action? onClick, params ReadOnlySpan<Node> children)
        : base(children)
    {
        Name = nameof(Button);
        BlocksInput = true;
        Clicked = onClick;
    }

    public Button(params ReadOnlySpan<Node> children)
        : this(onClick: null, children) { }

    /// <summary>Listeners run in the order they were added. One added or removed by a click counts from the next.</summary>
    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    public ButtonState State { get; private set; }

    /// <summary>Runs the listeners as a click does, unless the button is not interactable.</summary>
    public virtual void Click()
    {
        if (!InteractableInHierarchy)
            return;
        var listeners = Clicked;
        OnClicking();
        listeners?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs before the listeners and is not removed with them: the place for a click's sound.</summary>
    protected virtual void OnClicking() { }

    protected override void OnInteractableChanged() => UpdateState();

    internal void ShowPointer(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        UpdateState();
    }

    void IPressHandler.OnHover(bool isOver) => ShowPointer(isOver, isPressed);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => ShowPointer(isHovered, true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => ShowPointer(isHovered, false);

    void IPressHandler.OnClick(PointerEvent pointer) => Click();

    private void UpdateState()
    {
        var state =
            !Interactable ? ButtonState.Disabled
            : !isHovered ? ButtonState.Normal
            : isPressed ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state == State)
            return;
        State = state;
        if (IsAlive)
            StateChanged?.Invoke(state);
    }
}
