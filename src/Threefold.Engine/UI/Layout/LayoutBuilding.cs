namespace Threefold.Engine;

/// <summary>Chained set-up for rows, columns, grids and stacks.</summary>
public static class LayoutBuilding
{
    public static T Padded<T>(this T group, Insets padding)
        where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    extension<T>(T line)
        where T : LinearLayout
    {
        public T Spaced(float spacing)
        {
            line.Spacing = spacing;
            return line;
        }

        public T Aligned(Align align)
        {
            line.Align = align;
            return line;
        }

        /// <summary>Makes children as wide as the column, or as tall as the row.</summary>
        public T Filling()
        {
            line.FillsAcross = true;
            return line;
        }
    }
}
