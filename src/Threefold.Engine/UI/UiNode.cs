namespace Threefold.Engine;

/// <summary>
/// A rectangle of the user interface. It is anchored within a slot: its parent's rectangle, or the place that a
/// row, column or grid gives it. Layout is worked out when something reads or draws it, and only after a change.
/// </summary>
public partial class UiNode : Node
{
    public UiNode(string name, params ReadOnlySpan<Node> children)
        : base(name)
    {
        foreach (var child in children)
            AddChild(child);
    }

    public UiNode(params ReadOnlySpan<Node> children)
        : this("Group", children) { }

    /// <summary>Fades this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the controls from here down still cover what is behind them, but do not respond.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>Whether the pointer stops at this rectangle. Controls do; pictures and texts let it through.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>When true, the pointer passes through this node and everything below it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>Makes this a mask: its children are seen and touched only inside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>How far outside its rectangle the pointer still hits, for controls that are drawn small.</summary>
    public float HitMargin { get; set; }

    public bool InteractableInHierarchy
    {
        get
        {
            for (Node? node = this; node != null; node = node.Parent)
                if (node is UiNode { Interactable: false })
                    return false;
            return true;
        }
    }

    /// <summary>The upright box around this node, in canvas units from the screen's bottom left corner.</summary>
    public Rect ScreenRect => Rect.Transformed(WorldMatrix);

    /// <summary>A point of the screen in this node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        UpdateLayout();
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool ContainsScreenPoint(Vector2 point) => Rect.Inflate(HitMargin).Contains(FromScreen(point));

    /// <summary>Draws this node alone, before its children.</summary>
    internal virtual void Paint(UiPainter painter) { }

    protected virtual void OnInteractableChanged() { }

    /// <summary>Gives a widget a frame callback, which runs while it is active in a scene.</summary>
    protected void EveryFrame(Action frame) => Add(new FrameHook(frame));

    private sealed class FrameHook(Action frame) : Component
    {
        protected override void OnFrame() => frame();
    }
}
