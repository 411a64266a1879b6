/*
 * Sizes a line of children first and places them second. Measuring and arranging both begin with
 * SizeSlots, which refills one slot per item; measuring then adds the slots up, while arranging
 * walks them from the start of the line. Width is settled before height, since a child's height
 * may depend on the width it gets. Only a horizontal line narrows children that don't fit.
 */
namespace Threefold.Engine;

/// <summary>What rows and columns share: children in a line, the flexible ones sharing the room left over.</summary>
public abstract class LinearLayout : LayoutGroup
{
    private readonly Axis axis;
    /// <summary>
    /// Parallel to the items passed in and valid only until the next SizeSlots, as measuring and
    /// arranging overwrite the same list.
    /// </summary>
    private readonly List<Vector2> slots = [];

    private protected LinearLayout(string name, Axis axis, ReadOnlySpan<Node> children)
        : base(name, children) => this.axis = axis;

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the line sits when it has room to spare. A child's own anchor wins across the line.</summary>
    public Align Align
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Makes children without a size of their own as wide as the column, or as tall as the row.</summary>
    public bool FillsAcross
    {
        get;
        set => SetLayout(ref field, value);
    }

    private int Along => (int)axis;
    private int Across => 1 - Along;

    private protected override Vector2 MeasureItems(List<UiNode> items, float? width)
    {
        // Without a height, a column's flexible children get the least share that suits them all;
        // the real height is divided only when arranging.
        SizeSlots(items, width, null);
        var size = Vector2.Zero;
        size[Along] = SlotsLength();
        foreach (var slot in slots)
            size[Across] = Math.Max(size[Across], slot[Across]);
        return size;
    }

    private protected override void ArrangeItems(List<UiNode> items, Rect area)
    {
        SizeSlots(items, area.Width, area.Height);
        var align = Align.Fraction;
        float length = SlotsLength();
        // A line longer than the area makes the spare room negative, so a centred one sticks out
        // equally at both ends.
        float start = area.Min[Along] + (area.Size[Along] - length) * align[Along];
        float used = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var size = slots[i];
            // A slot as large as the area leaves no room across, so Align has no effect on it
            // there.
            bool fillsAcross = Fills(item);
            if (fillsAcross || item.Dock != null || item.Stretches((Axis)Across))
                size[Across] = area.Size[Across];

            var corner = area.Min + (area.Size - size) * align;
            // Y grows upwards, so a column counts down from its top: with start 0, length 100 and
            // spacing 10, children 30 and 60 high get corners at 70 and 0.
            corner[Along] = axis == Axis.Horizontal ? start + used : start + length - used - size.Y;
            used += size[Along] + Spacing;

            // Along the line, the slot was cut to the child's measure.
            bool isRow = axis == Axis.Horizontal;
            item.Place(new Rect(corner, size), isRow || fillsAcross, !isRow || fillsAcross, shrink: true);
        }
    }

    private bool Fills(UiNode item) =>
        FillsAcross && (axis == Axis.Horizontal ? item.FixedHeight : item.FixedWidth) == null;

    /// <summary>
    /// An explicit weight wins over stretching; 0 marks a rigid child, which keeps its requested
    /// length when room is shared.
    /// </summary>
    private float Weight(UiNode item) =>
        item.FlexWeight > 0 ? item.FlexWeight
        : item.Stretches(axis) ? 1
        : 0;

    private float SlotsLength()
    {
        // Clamped so that an empty line measures 0 and not minus one spacing.
        float length = Spacing * Math.Max(0, slots.Count - 1);
        foreach (var slot in slots)
            length += slot[Along];
        return length;
    }

    private void SizeSlots(List<UiNode> items, float? width, float? height)
    {
        slots.Clear();
        foreach (var item in items)
            slots.Add(axis == Axis.Vertical ? item.Request(width, Fills(item)) : item.Request(null));

        ShareLeftover(items, axis == Axis.Horizontal ? width : height);
        if (axis == Axis.Vertical)
            return;
        // Must precede the height requests below, which use the final widths.
        if (width is { } room)
            ShrinkToFit(items, room);
        for (int i = 0; i < items.Count; i++)
            slots[i] = slots[i] with { Y = items[i].Request(slots[i].X, fillWidth: true).Y };
    }

    /// <summary>With no length to share, a share is the least that gives every flexible child what it asks.</summary>
    private void ShareLeftover(List<UiNode> items, float? length)
    {
        float weights = 0;
        float share = 0;
        // Starts as the whole line, spacing included; the loop takes the flexible slots out again.
        float rigidLength = SlotsLength();
        for (int i = 0; i < items.Count; i++)
        {
            if (Weight(items[i]) is not (> 0 and var weight))
                continue;
            weights += weight;
            rigidLength -= slots[i][Along];
            // Requests of 30 at weight 1 and 80 at weight 2 give a share of 40, hence slots of 40
            // and 80.
            share = Math.Max(share, slots[i][Along] / weight);
        }
        if (weights == 0)
            return;

        // Room 200 with 50 rigid and weights 1 and 2 gives slots of 50 and 100. When the rigid
        // part alone overflows, flexible slots drop to 0.
        if (length is { } room)
            share = Math.Max(0, room - rigidLength) / weights;
        for (int i = 0; i < items.Count; i++)
            if (Weight(items[i]) is > 0 and var weight)
                slots[i] = slots[i].WithElement(Along, share * weight);
    }

    private void ShrinkToFit(List<UiNode> items, float room)
    {
        const float roundingError = 0.01f;
        float excess = SlotsLength() - room;
        if (excess <= roundingError)
            return;

        float yielding = 0;
        for (int i = 0; i < items.Count; i++)
            if (Yields(items[i]))
                yielding += slots[i].X;
        // Each yielding slot loses the same proportion: 80 and 40 with an excess of 30 become 60
        // and 30. If nothing yields, the line stays too long and the division by zero is avoided.
        for (int i = 0; i < items.Count && yielding > 0; i++)
            if (Yields(items[i]))
                slots[i] *= new Vector2(Math.Max(0, 1 - excess / yielding), 1);

        static bool Yields(UiNode item) => item.FixedWidth == null && item.CanShrink;
    }
}
