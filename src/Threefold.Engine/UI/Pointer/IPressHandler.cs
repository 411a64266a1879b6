namespace Threefold.Engine;

/// <summary>A node or component that takes presses. The nearest one at or above the node that was hit gets them.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press: on release, or sooner when another node takes the pointer for a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The pointer was released over this handler without having been dragged.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnHover(bool isOver) { }
}
