namespace Threefold.Engine;

/// <summary>Lays its children over one another, each by its own anchors, and is as large as the largest.</summary>
public class Stack : LayoutGroup
{
    public Stack(params ReadOnlySpan<Node> children)
        : base(nameof(Stack), children) { }

    private protected override Vector2 MeasureItems(List<UiNode> items, float? width)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
            size = Vector2.Max(size, item.Request(width));
        return size;
    }

    private protected override void ArrangeItems(List<UiNode> items, Rect area)
    {
        foreach (var item in items)
            item.Place(area, shrink: true);
    }
}
