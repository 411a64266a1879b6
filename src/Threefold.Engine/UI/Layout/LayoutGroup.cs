namespace Threefold.Engine;

/// <summary>
/// A node that gives each active child a slot. On an axis with no size of its own it is as large as its content.
/// </summary>
public abstract class LayoutGroup : UiNode
{
    private readonly List<UiNode> items = [];

    private protected LayoutGroup(string name, ReadOnlySpan<Node> children)
        : base(name, children) { }

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>When false, the children stay where they last were.</summary>
    public bool Arranges
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    protected internal override bool CanShrink =>
        CollectItems()
            .Exists(static item => item.CanShrink && (item.FixedWidth == null || item.Stretches(Axis.Horizontal)));

    protected sealed override Vector2 Measure(float? width) =>
        MeasureItems(CollectItems(), width - Padding.Total.X) + Padding.Total;

    private protected abstract Vector2 MeasureItems(List<UiNode> items, float? width);

    private protected abstract void ArrangeItems(List<UiNode> items, Rect area);

    private protected sealed override void ArrangeChildren(Rect area)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not UiNode child)
                continue;
            if (child.IgnoresLayout)
                child.Place(area);
            else if (!Arranges || !child.Active)
                child.KeepPlace(Padding.Inside(area));
        }
        if (Arranges)
            ArrangeItems(CollectItems(), Padding.Inside(area));
    }

    private List<UiNode> CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Children.Count; i++)
            if (Children[i] is UiNode { Active: true, IgnoresLayout: false } item)
                items.Add(item);
        return items;
    }
}
