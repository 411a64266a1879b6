namespace Threefold.Engine;

/// <summary>Sprites drawn in part or many times over, as quads of a <see cref="DrawList"/>.</summary>
public static class DrawShapes
{
    private const int Quarters = 4;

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
        if (direction is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            DrawPie(
                list,
                sprite,
                area,
                amount,
                direction == FillDirection.Clockwise ? 1 : -1,
                transform,
                color,
                additive
            );
            return;
        }
        var uv = direction switch
        {
            FillDirection.Right => new Rect(0, 0, amount, 1),
            FillDirection.Left => new Rect(1 - amount, 0, amount, 1),
            FillDirection.Up => new Rect(0, 0, 1, amount),
            _ => new Rect(0, 1 - amount, 1, amount),
        };
        list.Draw(sprite, new Rect(area.Min + uv.Min * area.Size, uv.Size * area.Size), uv, transform, color, additive);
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

    /// <summary>One quad for each quarter begun: the centre, the middle of an edge, the corner, and where the sweep ends.</summary>
    private static void DrawPie(
        DrawList list,
        Sprite sprite,
        Rect area,
        float amount,
        float side,
        in Matrix3x2 transform,
        Color color,
        bool additive
    )
    {
        Corner At(Vector2 uv) => new(area.Min + uv * area.Size, uv, color);

        Corner OnEdge(float quarters)
        {
            var (sin, cos) = float.SinCosPi(quarters / 2);
            return At(
                new Vector2(0.5f) + new Vector2(sin * side, cos) / (2 * Math.Max(MathF.Abs(sin), MathF.Abs(cos)))
            );
        }

        float sweep = amount * Quarters;
        for (int quarter = 0; quarter < sweep; quarter++)
        {
            list.DrawQuad(
                sprite,
                transform,
                At(new Vector2(0.5f)),
                OnEdge(quarter),
                OnEdge(Math.Min(quarter + 0.5f, sweep)),
                OnEdge(Math.Min(quarter + 1, sweep)),
                additive
            );
        }
    }
}
