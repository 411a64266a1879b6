namespace Threefold.Engine;

/// <summary>
/// A window onto content that is longer than it, moved by dragging and the wheel. It coasts, and springs back from
/// beyond the ends, in real time. Content without a size of its own is as broad as the view.
/// </summary>
public class ScrollView : UiNode, IDragHandler, IWheelHandler
{
    private const float Friction = 3;
    private const float Spring = 14;
    private const float OverdragGive = 0.35f;
    private const float WheelStep = 180;
    private const float VelocitySmoothing = 20;
    private const float RestingSpeed = 5;

    private float velocity;
    private float wheelLeft;
    private float draggedThisFrame;
    private float reportedOffset;

    public ScrollView(UiNode content, Axis axis = Axis.Vertical)
        : base(nameof(ScrollView), content)
    {
        (Content, Axis) = (content, axis);
        BlocksInput = ClipsChildren = true;
        EveryFrame(Advance);
    }

    /// <summary>Raised with <see cref="NormalizedPosition"/> when the content has moved.</summary>
    public event Action<float>? Scrolled;

    public UiNode Content { get; }
    public Axis Axis { get; }

    /// <summary>Whether the player can move the content. Its buttons work either way.</summary>
    public bool CanScroll { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content has been scrolled from its top or left end. Setting it stops any coasting.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            StopMovement();
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => Math.Max(0, Content.Size[(int)Axis] - Size[(int)Axis]);

    /// <summary>From 0 at the bottom to 1 at the top, or from 0 at the left to 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => Flip(MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0);
        set => Offset = Flip(value) * MaxOffset;
    }

    public void StopMovement() => velocity = wheelLeft = 0;

    /// <summary>Runs each frame, and as soon as the content is moved.</summary>
    private protected virtual void OnViewChanged() { }

    private protected override void ArrangeChildren(Rect area)
    {
        for (int i = 0; i < Children.Count; i++)
            if (Children[i] is UiNode child && child != Content)
                child.Place(area);

        if (Axis == Axis.Vertical)
        {
            bool fills = Content.FixedWidth == null;
            float height = Content.Request(area.Width, fills).Y;
            Content.Place(area with { Y = area.Max.Y - height, Height = height }, fills, fillHeight: true);
        }
        else
            Content.Place(area with { Width = Content.Request(null).X }, fillWidth: true, Content.FixedHeight == null);
    }

    void IDragHandler.OnTouch() => StopMovement();

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => CanScroll && pointer.MainAxis == Axis;

    void IDragHandler.OnDragBegin(PointerEvent pointer) => IsDragging = true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var delta = pointer.DeltaIn(this);
        float step = Axis == Axis.Vertical ? delta.Y : -delta.X;
        if (!float.IsFinite(step))
            return;

        // The content follows the pointer in full within its ends and reluctantly beyond them.
        float pulled = Offset + Beyond(Offset) * (1 / OverdragGive - 1) + step;
        draggedThisFrame += step;
        MoveTo(pulled - Beyond(pulled) * (1 - OverdragGive));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (!CanScroll)
            return;
        velocity = 0;
        wheelLeft = Math.Clamp(Offset + wheelLeft - notches * WheelStep, 0, MaxOffset) - Offset;
    }

    private float Flip(float fraction) => Axis == Axis.Vertical ? 1 - fraction : fraction;

    private float Beyond(float offset) => offset - Math.Clamp(offset, 0, MaxOffset);

    private void Advance()
    {
        float seconds = Time.RealDelta;
        if (seconds > 0 && IsDragging)
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, Smoothing.Share(VelocitySmoothing, seconds));
        else if (seconds > 0)
            Coast(seconds);
        draggedThisFrame = 0;
    }

    private void Coast(float seconds)
    {
        float wheelStep = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * Smoothing.Share(Spring, seconds);
        wheelLeft -= wheelStep;
        float offset = Offset + wheelStep + velocity * seconds;
        float beyond = Beyond(offset);

        velocity *= 1 - Smoothing.Share(beyond == 0 ? Friction : 2 * Spring, seconds);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;
        MoveTo(
            Math.Abs(beyond) < 1 ? Math.Clamp(offset, 0, MaxOffset) : offset - beyond * Smoothing.Share(Spring, seconds)
        );
    }

    private void MoveTo(float offset)
    {
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(
            (int)Axis,
            Axis == Axis.Vertical ? offset : -offset
        );
        OnViewChanged();
        if (offset == reportedOffset)
            return;
        reportedOffset = offset;
        Scrolled?.Invoke(NormalizedPosition);
    }
}
