namespace Threefold;

/// <summary>The canvas, under the HUD, of the arrows that point to things off screen. It keeps the idle ones.</summary>
public sealed class CanvasInfoPointer : Singleton<CanvasInfoPointer>
{
    private readonly Queue<UIPointerArrowItem> availablePointers = [];
    private readonly List<UIPointerArrowItem> inUse = [];

    /// <summary>The arrows that have a target, shown or not.</summary>
    public IReadOnlyList<UIPointerArrowItem> InUse => inUse;

    /// <summary>Panels of the HUD that the arrows keep clear of while the panels show.</summary>
    private readonly UiNode[] panels;

    private CanvasInfoPointer(UiNode[] panels) => this.panels = panels;

    public static Canvas Build(params UiNode[] panels) =>
        new Canvas("Pointers") { SortingOrder = CanvasOrder.Pointers }.With(new CanvasInfoPointer(panels));

    /// <summary>Whether an arrow that takes up <paramref name="place"/> would lie on a panel that shows.</summary>
    public bool IsOnPanel(Rect place)
    {
        foreach (var panel in panels)
            if (panel.ActiveInHierarchy && panel.ScreenRect.Overlaps(place))
                return true;
        return false;
    }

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
