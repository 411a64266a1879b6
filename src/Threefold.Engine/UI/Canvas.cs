namespace Threefold.Engine;

/// <summary>
/// The root of a user interface, as large as the screen. Canvases are drawn over the world by sorting order, and
/// each draws its tree in sibling order. A canvas inside another fills its parent and is sorted on its own.
/// </summary>
public sealed class Canvas : UiNode
{
    public Canvas(string name, params ReadOnlySpan<Node> children)
        : base(name, children)
    {
        DrawsOwnRenderers = true;
        this.Stretch();
        Add(new Registration(this));
    }

    /// <summary>Higher orders are drawn later and touched first; equal ones go by when they became active.</summary>
    public int SortingOrder { get; set; }

    private protected override Rect RootSlot => Screen.Bounds;

    private sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnable() => UiSystem.Register(canvas);

        protected override void OnDisable() => UiSystem.Unregister(canvas);
    }
}
