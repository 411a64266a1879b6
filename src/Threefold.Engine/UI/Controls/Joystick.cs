namespace Threefold.Engine;

/// <summary>
/// An on-screen stick. A press anywhere in this node's rectangle brings the pad there; dragging tilts the knob, and
/// letting go sends the pad home.
/// </summary>
public class Joystick : UiNode, IPressHandler, IDragHandler
{
    private const float DeadZone = 0.1f;

    private readonly UiNode pad;
    private readonly UiNode knob;
    private Vector2 home;

    /// <param name="pad">Its place is its home, and half its width is a full tilt.</param>
    public Joystick(UiNode pad, UiNode knob)
        : base(nameof(Joystick), pad.With(knob))
    {
        (this.pad, this.knob) = (pad, knob);
        BlocksInput = true;
        Opacity = IdleOpacity;
    }

    /// <summary>The tilt, no longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;
    public bool IsHeld { get; private set; }

    public float IdleOpacity
    {
        get;
        init => Opacity = field = value;
    } = 0.4f;

    bool IDragHandler.DragsAtOnce => true;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        (IsHeld, Opacity, home) = (true, 1, pad.AnchoredPosition);
        pad.Position = pointer.Position;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        float radius = pad.Width / 2;
        var tilt = pad.FromScreen(pointer.Position) / radius;
        tilt /= Math.Max(1, tilt.Length());
        knob.AnchoredPosition = tilt * radius;
        Direction = tilt.Length() > DeadZone ? tilt : Vector2.Zero;
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        (IsHeld, Opacity, Direction) = (false, IdleOpacity, Vector2.Zero);
        (pad.AnchoredPosition, knob.AnchoredPosition) = (home, Vector2.Zero);
    }
}
