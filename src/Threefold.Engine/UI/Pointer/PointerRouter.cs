/*
 * Once per frame, Update reads the pointer from Input, hit-tests its position and passes both to
 * Route, which calls the handlers found at or above the node that was hit. A press fills touched
 * and pressed; later movement may turn it into a drag, and release or loss of the control ends
 * both. Hover, press and drag targets persist between frames, so Route first drops a pressed or
 * dragged target that is no longer usable. Press is handled before Release, so a press and release
 * within one frame still make a click.
 */
namespace Threefold.Engine;

/// <summary>Turns the pointer's state in each frame into hovers, presses, clicks, drags and wheel turns.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a click, in canvas units.</summary>
    private const float DragThreshold = 20;

    private Vector2 lastPosition;
    private Vector2 pressPosition;
    private UiNode? touched;
    private Target<IPressHandler>? hovered;
    private Target<IPressHandler>? pressed;
    private Target<IDragHandler>? dragged;

    /// <summary>The nearest node or enabled component of a kind, at or above a node.</summary>
    public static Target<T>? Find<T>(Node? node)
        where T : class
    {
        for (; node != null; node = node.Parent)
        {
            // Components come before the node itself, and only one handler per node is returned,
            // so a walk that resumes at the parent passes over any others on that node.
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T component and Component { Enabled: true })
                    return new Target<T>(component, node);
            if (node is T handler)
                return new Target<T>(handler, node);
        }
        return null;
    }

    public void Update()
    {
        var position = Input.PointerPosition;
        // Resetting both positions makes the delta zero on the frame of a press, so a jump to a
        // new place is not taken for movement.
        if (Input.PointerPressed)
            pressPosition = lastPosition = position;
        var pointer = new PointerEvent(position, position - lastPosition, pressPosition);
        lastPosition = position;

        try
        {
            Route(pointer, UiSystem.HitTest(position));
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "the pointer's handler");
        }
    }

    private void Route(PointerEvent pointer, UiNode? hit)
    {
        // A control that goes away under the pointer lets go of it.
        if (pressed is { IsUsable: false })
            EndPress(pointer);
        if (dragged is { IsUsable: false })
            EndDrag(pointer);

        // Only the nearest handler counts: if it is unusable, the search does not go on to one
        // further up.
        var under = Find<IPressHandler>(hit) is { IsUsable: true } found ? found : default(Target<IPressHandler>?);
        Hover(dragged == null ? under : null);

        if (Input.Wheel != 0 && Find<IWheelHandler>(hit) is { IsUsable: true } wheel)
            wheel.Handler.OnWheel(Input.Wheel);

        if (Input.PointerPressed)
            Press(pointer, hit, under);
        else if (touched != null && pointer.Delta != Vector2.Zero)
            Move(pointer);

        if (Input.PointerReleased)
            Release(pointer, under);
    }

    private void Hover(Target<IPressHandler>? target)
    {
        if (target?.Handler == hovered?.Handler)
            return;
        var left = hovered;
        // Stored before the callbacks, so a handler that throws is not told of the same change
        // again next frame.
        hovered = target;
        left?.Handler.OnHover(false);
        target?.Handler.OnHover(true);
    }

    private void Press(PointerEvent pointer, UiNode? hit, Target<IPressHandler>? under)
    {
        (touched, pressed) = (hit, under);
        for (var next = Find<IDragHandler>(hit); next is { } target; next = Find<IDragHandler>(target.Node.Parent))
            target.Handler.OnTouch();
        under?.Handler.OnPointerDown(pointer);
    }

    private void Move(PointerEvent pointer)
    {
        if (dragged == null)
            BeginDrag(pointer);
        dragged?.Handler.OnDrag(pointer);
    }

    private void BeginDrag(PointerEvent pointer)
    {
        // From a press at (100, 100), a pointer at (112, 116) is exactly 20 away and can still
        // click; at (113, 116) it is about 20.6 away and may drag.
        bool isFar = Vector2.Distance(pointer.Position, pressPosition) > DragThreshold;
        for (var next = Find<IDragHandler>(touched); next is { } target; next = Find<IDragHandler>(target.Node.Parent))
        {
            if (!target.IsUsable || !(isFar || target.Handler.DragsAtOnce) || !target.Handler.AcceptsDrag(pointer))
                continue;
            dragged = target;
            // Another handler's press ends here, which also rules out its click; a handler that
            // takes both keeps its press until release.
            if (pressed?.Handler != target.Handler)
                EndPress(pointer);
            target.Handler.OnDragBegin(pointer);
            return;
        }
    }

    private void Release(PointerEvent pointer, Target<IPressHandler>? under)
    {
        // Chosen before EndDrag and EndPress clear the fields it depends on.
        var clicked = dragged == null && pressed?.Handler == under?.Handler ? pressed : null;
        touched = null;
        EndDrag(pointer);
        EndPress(pointer);
        if (clicked is { IsUsable: true } target)
            target.Handler.OnClick(pointer);
    }

    private void EndPress(PointerEvent pointer)
    {
        var ended = pressed;
        pressed = null;
        if (ended is { Node.IsAlive: true } target)
            target.Handler.OnPointerUp(pointer);
    }

    private void EndDrag(PointerEvent pointer)
    {
        // Clearing touched as well means that a drag cut short cannot pass to another handler
        // before the next press.
        if (dragged is not { } ended)
            return;
        (dragged, touched) = (null, null);
        if (ended.Node.IsAlive)
            ended.Handler.OnDragEnd(pointer);
    }

    /// <summary>A handler and the node that is or carries it.</summary>
    public readonly record struct Target<T>(T Handler, Node Node)
    {
        public bool IsUsable =>
            Node is { IsAlive: true, ActiveInHierarchy: true } and not UiNode { InteractableInHierarchy: false };
    }
}
