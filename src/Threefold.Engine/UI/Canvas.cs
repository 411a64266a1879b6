namespace Threefold.Engine;

/// <summary>
/// The root of a user interface, as large as the screen. Canvases are drawn over the world by sorting order, and
/// each draws its tree in sibling order. A canvas inside another fills its parent and is sorted on its own.
/// </summary>
public sealed class Canvas : UiNode
{
    private float screenScale = 1;

    public Canvas(string name, params ReadOnlySpan<Node> children)
        : base(name, children)
    {
        DrawsOwnRenderers = true;
        this.Stretch();
        Add(new Registration(this));
    }

    /// <summary>Higher orders are drawn later and touched first; equal ones go by when they became active.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The size that the layout was made for; the canvas is scaled so that it spans the screen.</summary>
    public Vector2 DesignSize
    {
        get;
        init => Rescale(field = value, MatchedAxis);
    } = Screen.Size;

    /// <summary>The side of <see cref="DesignSize"/> that is made to match the screen's.</summary>
    public Axis MatchedAxis
    {
        get;
        set => Rescale(DesignSize, field = value);
    }

    private protected override Rect RootSlot => Rect.Around(Screen.Bounds.Center, Screen.Size / screenScale);

    private void Rescale(Vector2 designSize, Axis matched)
    {
        SetLayout(ref screenScale, (Screen.Size / designSize)[(int)matched]);
        SetScale(screenScale);
    }

    private sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnable() => UiSystem.Register(canvas);

        protected override void OnDisable() => UiSystem.Unregister(canvas);
    }
}
