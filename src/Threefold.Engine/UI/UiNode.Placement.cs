namespace Threefold.Engine;

// Anchors, sizes and the layout pass.
public partial class UiNode
{
    // Arranging can ask for another pass, as when a list makes the cells that its new height has room for.
    private const int MaxLayoutPasses = 4;

    private static readonly Vector2 Middle = new(0.5f);
    private static bool arranging;

    private bool dirty = true;
    private Vector2 size;
    private Vector2 restingPosition;
    private Vector2 anchoredPosition;
    private (Rect Slot, bool FillWidth, bool FillHeight, bool Shrink)? lastPlace;
    private Vector2? naturalSize;
    private (float Width, float Height)? heightAtWidth;

    /// <summary>The anchors, as fractions of the slot. On an axis where the two differ, the node stretches.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetLayout(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => SetLayout(ref field, value);
    } = Middle;

    /// <summary>The point that the node turns and scales about, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetLayout(ref field, value);
    } = Middle;

    /// <summary>The point of the node that sits on the anchor, when that is not the pivot.</summary>
    public Vector2? Dock
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The width, or what is added to it when stretched. Without one, the node is as wide as its content.</summary>
    public float? FixedWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The height, or what is added to it when stretched. Without one, the node is as tall as its content.</summary>
    public float? FixedHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>This node's share of the room left over along a row or column.</summary>
    public float FlexWeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Keeps the node out of its parent's row, column or grid; it is anchored to the whole parent.</summary>
    public bool IgnoresLayout
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The offset from where anchors and layout put the node, so a tween never fights a layout.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            base.LocalPosition = restingPosition + value;
        }
    }

    public override Vector2 LocalPosition
    {
        get
        {
            UpdateLayout();
            return base.LocalPosition;
        }
        set
        {
            UpdateLayout();
            anchoredPosition = value - restingPosition;
            base.LocalPosition = value;
        }
    }

    public override Vector2 Position
    {
        get
        {
            UpdateLayout();
            return base.Position;
        }
        set
        {
            UpdateLayout();
            base.Position = value;
        }
    }

    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set => FixedWidth = Stretches(Axis.Horizontal) ? value - Width + (FixedWidth ?? 0) : value;
    }

    public float Height
    {
        get => Size.Y;
        set => FixedHeight = Stretches(Axis.Vertical) ? value - Height + (FixedHeight ?? 0) : value;
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Size * Pivot, size);

    /// <summary>The size of the content when nothing limits it, such as a text on one line.</summary>
    public Vector2 PreferredSize => naturalSize ??= Measure(null);

    /// <summary>Whether a row, column or grid may make this narrower than it prefers, as a text that wraps.</summary>
    protected internal virtual bool CanShrink => false;

    /// <summary>Brings the layout of this node's tree up to date. Reading a size or a position does it too.</summary>
    public void UpdateLayout()
    {
        if (arranging)
            return;
        var root = this;
        while (root.Parent is UiNode parent)
            root = parent;
        if (!root.dirty)
            return;

        arranging = true;
        try
        {
            for (int pass = 0; pass < MaxLayoutPasses && root.dirty; pass++)
                root.Place(root.RootSlot);
        }
        finally
        {
            arranging = false;
        }
    }

    /// <summary>The slot of a node that has no rectangle above it.</summary>
    private protected virtual Rect RootSlot => default;

    internal bool Stretches(Axis axis) => AnchorMax[(int)axis] != AnchorMin[(int)axis];

    /// <summary>The room that the node asks of a layout, given the slot's width when that is already settled.</summary>
    internal Vector2 Request(float? slotWidth, bool fillWidth = false)
    {
        float width = slotWidth is { } room
            ? WidthIn(room, fillWidth, shrink: true)
            : (Stretches(Axis.Horizontal) ? null : FixedWidth) ?? PreferredSize.X;
        float height = (Stretches(Axis.Vertical) ? null : FixedHeight) ?? HeightAt(width);
        return new Vector2(
            Stretches(Axis.Horizontal) ? width - (FixedWidth ?? 0) : width,
            Stretches(Axis.Vertical) ? height - (FixedHeight ?? 0) : height
        );
    }

    /// <summary>Sizes and positions the node within a slot of its parent's space, then its children if need be.</summary>
    internal void Place(Rect slot, bool fillWidth = false, bool fillHeight = false, bool shrink = false)
    {
        lastPlace = (slot, fillWidth, fillHeight, shrink);
        var span = AnchorMax - AnchorMin;
        float width = WidthIn(slot.Width, fillWidth, shrink);
        float height =
            span.Y != 0 ? slot.Height * span.Y + (FixedHeight ?? 0)
            : fillHeight ? slot.Height
            : FixedHeight ?? HeightAt(width);
        var newSize = Vector2.Max(new Vector2(width, height), Vector2.Zero);

        var dock = Dock ?? Pivot;
        var anchor = AnchorMin + span * dock;
        if (fillWidth && span.X == 0)
            anchor.X = dock.X;
        if (fillHeight && span.Y == 0)
            anchor.Y = dock.Y;
        restingPosition = slot.Min + slot.Size * anchor + newSize * (Pivot - dock);
        if (base.LocalPosition != restingPosition + anchoredPosition)
            base.LocalPosition = restingPosition + anchoredPosition;

        if (!dirty && newSize == size)
            return;
        dirty = false;
        size = newSize;
        ArrangeChildren(Rect);
    }

    /// <summary>Places the node in the slot it last had, if it has had one.</summary>
    internal void KeepPlace(Rect firstSlot)
    {
        var (slot, fillWidth, fillHeight, shrink) = lastPlace ?? (firstSlot, false, false, false);
        Place(slot, fillWidth, fillHeight, shrink);
    }

    /// <summary>The size of the content. A width is given once it is settled, for content that wraps.</summary>
    protected virtual Vector2 Measure(float? width) => Vector2.Zero;

    /// <summary>To be called when something that <see cref="Measure"/> depends on has changed.</summary>
    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent as UiNode)
        {
            node.dirty = true;
            node.naturalSize = null;
            node.heightAtWidth = null;
        }
    }

    /// <summary>Sets a value that the layout depends on.</summary>
    protected void SetLayout<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        InvalidateLayout();
    }

    private protected virtual void ArrangeChildren(Rect area)
    {
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as UiNode)?.Place(area);
    }

    protected override void OnParentChanged() => InvalidateLayout();

    protected override void OnChildrenChanged() => InvalidateLayout();

    private float WidthIn(float room, bool fill, bool shrink) =>
        Stretches(Axis.Horizontal) ? room * (AnchorMax.X - AnchorMin.X) + (FixedWidth ?? 0)
        : fill ? room
        : FixedWidth ?? (shrink && PreferredSize.X > room && CanShrink ? room : PreferredSize.X);

    private float HeightAt(float width)
    {
        if (naturalSize is { } natural && natural.X == width)
            return natural.Y;
        if (heightAtWidth?.Width != width)
            heightAtWidth = (width, Measure(width).Y);
        return heightAtWidth.Value.Height;
    }
}
