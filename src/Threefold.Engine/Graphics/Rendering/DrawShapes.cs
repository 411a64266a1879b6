namespace Threefold.Engine;

/// <summary>Sprites drawn in part or many times over, as quads of a <see cref="DrawList"/>.</summary>
public static class DrawShapes
{
    /// <summary>Draws the share <paramref name="amount"/> of a sprite that, whole, would cover <paramref name="area"/>.</summary>
    public static void DrawFilled(
        this DrawList list,
        Sprite sprite,
        Rect area,
        float amount,
        FillDirection direction,
        in Matrix3x2 transform,
        Color color,
        bool additive = false
    )
    {
        if (!(amount > 0))
            return;
        amount = Math.Min(amount, 1);
        if (!direction.IsRound)
        {
            list.Draw(
                sprite,
                direction.PartOf(area, amount),
                direction.PartOf(Rect.Unit, amount),
                transform,
                color,
                additive
            );
            return;
        }

        Span<Corner> corners = stackalloc Corner[ConvexShape.MaxCorners];
        for (int half = 0; half < 2; half++)
        {
            var wedge = new ConvexShape(area, Rect.Unit).Wedge(area.Center, direction, amount, half);
            for (int i = 0; i < wedge.Count; i++)
                corners[i] = wedge.Corner(i, color);
            list.DrawPolygon(sprite, transform, corners[..wedge.Count], additive);
        }
    }

    /// <summary>Repeats a sprite over <paramref name="area"/> from its lowest corner. Only tiles in view cost anything.</summary>
    public static void DrawTiled(
        this DrawList list,
        Sprite sprite,
        Rect area,
        Vector2 tileSize,
        in Matrix3x2 transform,
        Color color,
        bool additive = false
    )
    {
        if (!Matrix3x2.Invert(transform * list.View, out var fromScreen))
            return;
        var seen = area.Intersect(list.Clip.Transformed(fromScreen));
        var first = (seen.Min - area.Min) / tileSize;
        var last = (seen.Max - area.Min) / tileSize;
        for (int row = (int)first.Y; row < last.Y; row++)
        {
            for (int column = (int)first.X; column < last.X; column++)
            {
                // Both edges come from the same sum as the neighbour's, so no crack can open between them.
                var min = area.Min + new Vector2(column, row) * tileSize;
                var max = Vector2.Min(area.Min + new Vector2(column + 1, row + 1) * tileSize, area.Max);
                var uv = Vector2.Min((max - min) / tileSize, Vector2.One);
                list.DrawQuad(
                    sprite,
                    transform,
                    new Corner(min, Vector2.Zero, color),
                    new Corner(min with { X = max.X }, uv with { Y = 0 }, color),
                    new Corner(max, uv, color),
                    new Corner(min with { Y = max.Y }, uv with { X = 0 }, color),
                    additive
                );
            }
        }
    }

    /// <summary>Draws a convex polygon as a fan of quads.</summary>
    internal static void DrawPolygon(
        this DrawList list,
        Sprite sprite,
        in Matrix3x2 transform,
        ReadOnlySpan<Corner> corners,
        bool additive
    )
    {
        for (int i = 1; i + 1 < corners.Length; i += 2)
        {
            var last = corners[Math.Min(i + 2, corners.Length - 1)];
            list.DrawQuad(sprite, transform, corners[0], corners[i], corners[i + 1], last, additive);
        }
    }
}
