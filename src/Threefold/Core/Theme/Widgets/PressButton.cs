namespace Threefold;

/// <summary>A button of any look that swells under the pointer, sinks when pressed and clicks.</summary>
public class PressButton : Button
{
    private const float HoverScale = 1.025f;
    private const float PressedScale = 0.95f;
    private const float SinkDepth = 6;
    private const float PressSeconds = 0.05f;
    private const float ReleaseSeconds = 0.18f;

    public PressButton(string name, Action? onClick, params ReadOnlySpan<Node> children)
        : base(onClick)
    {
        Name = name;
        Body = AddChild(new Stack(children).Stretch().Named(nameof(Body)));
        StateChanged += ShowState;
    }

    /// <summary>The part that moves, so that the button's own scale and position are free for a screen's tweens.</summary>
    public Stack Body { get; }

    /// <summary>For a button whose action plays a sound of its own.</summary>
    public bool Silent { get; set; }

    protected override void OnClicking()
    {
        if (!Silent)
            AudioManager.PlayUiClick();
    }

    private void ShowState(ButtonState state)
    {
        bool pressed = state == ButtonState.Pressed;
        float seconds = pressed ? PressSeconds : ReleaseSeconds;
        float scale =
            pressed ? PressedScale
            : state == ButtonState.Hovered ? HoverScale
            : 1;
        Body.KillTweens();
        Body.TweenScale(scale, seconds).Eased(pressed ? Ease.OutQuad : Ease.OutBack);
        Body.TweenAnchoredY(pressed ? -SinkDepth : 0, seconds);
    }
}
