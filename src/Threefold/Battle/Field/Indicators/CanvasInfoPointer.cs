namespace Threefold;

/// <summary>The canvas, under the HUD, of the arrows that point to things off screen. It keeps the idle ones.</summary>
public sealed class CanvasInfoPointer : Singleton<CanvasInfoPointer>
{
    private readonly Queue<UIPointerArrowItem> availablePointers = [];
    private readonly List<UIPointerArrowItem> inUse = [];

    /// <summary>The arrows that have a target, shown or not.</summary>
    public IReadOnlyList<UIPointerArrowItem> InUse => inUse;

    public static Canvas Build() =>
        new Canvas("Pointers") { SortingOrder = CanvasOrder.Pointers }.With(new CanvasInfoPointer());

    public UIPointerArrowItem GetObject()
    {
        if (!availablePointers.TryDequeue(out var arrow) || arrow.Node.Active)
            arrow = UIPointerArrowItem.Recipe.Instantiate(Node);
        arrow.Node.Active = true;
        inUse.Add(arrow);
        return arrow;
    }

    public void RemoveObject(UIPointerArrowItem arrow)
    {
        arrow.Node.Active = false;
        inUse.Remove(arrow);
        availablePointers.Enqueue(arrow);
    }
}
