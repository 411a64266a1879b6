namespace Threefold.Engine;

/// <summary>A node or component that takes drags. The nearest one that accepts a drag gets it.</summary>
public interface IDragHandler
{
    /// <summary>Whether the least movement is a drag, as on a slider; otherwise a press may wander a little.</summary>
    bool DragsAtOnce => false;

    /// <summary>The pointer went down somewhere inside; it may yet turn out to be a click.</summary>
    void OnTouch() { }

    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
