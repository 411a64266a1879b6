/*
 * Moves the node by each pointer delta and tweens its scale up to 1.2 times the scale read at
 * creation, then back when the drag ends.
 */
namespace Threefold;

/// <summary>Lets the player drag its node about, a little enlarged while it is held.</summary>
public sealed class UIItemDrag : Component, IDragHandler
{
    private const float HeldScale = 1.2f;
    private const float ScaleSeconds = 0.3f;

    private Vector2 firstScale;
    private Tween? scaling;

    private UiNode rectTransform => (UiNode)Node;

    public void OnDragBegin(PointerEvent pointer)
    {
        // Starts from the resting scale, as a drag may begin while the last shrink is still
        // running.
        Node.LocalScale = firstScale;
        ScaleTo(firstScale * HeldScale);
    }

    public void OnDrag(PointerEvent pointer) => rectTransform.AnchoredPosition += pointer.Delta;

    public void OnDragEnd(PointerEvent pointer) => ScaleTo(firstScale);

    protected override void OnCreate()
    {
        firstScale = Node.LocalScale;
        rectTransform.BlocksInput = true;
    }

    private void ScaleTo(Vector2 scale)
    {
        // Two running tweens would both write the scale.
        scaling?.Kill();
        scaling = Node.TweenScale(scale, ScaleSeconds);
    }
}
