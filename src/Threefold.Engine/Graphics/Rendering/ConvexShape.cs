using System.Runtime.CompilerServices;

namespace Threefold.Engine;

/// <summary>A rectangle of a sprite that can be cut by up to two straight lines, without allocating.</summary>
internal struct ConvexShape
{
    public const int MaxCorners = 8;

    private Corners corners;

    /// <param name="uv">The part of the sprite that covers <paramref name="area"/>.</param>
    public ConvexShape(Rect area, Rect uv)
    {
        corners[0] = new Vertex(area.Min, 0, uv.Min);
        corners[1] = new Vertex(area.Max with { Y = area.Y }, 0, uv.Max with { Y = uv.Y });
        corners[2] = new Vertex(area.Max, 0, uv.Max);
        corners[3] = new Vertex(area.Max with { X = area.X }, 0, uv.Max with { X = uv.X });
        Count = 4;
    }

    public int Count { get; private set; }

    public readonly Vector2 this[int index] => corners[index].Position;

    public readonly Corner Corner(int index, Color color) => new(corners[index].Position, corners[index].Uv, color);

    /// <summary>The part whose points reach at least <paramref name="limit"/> along <paramref name="normal"/>.</summary>
    public readonly ConvexShape Cut(Vector2 normal, float limit)
    {
        var kept = new ConvexShape();
        kept.Count = PolygonClipper.Cut(corners[..Count], kept.corners, normal, limit);
        return kept;
    }

    /// <summary>
    /// What a hand that starts at the top has swept of the first or the second half of its turn. A wedge of more than
    /// half a turn would not be convex.
    /// </summary>
    /// <param name="fill">How far the hand has gone, in turns.</param>
    public readonly ConvexShape Wedge(Vector2 center, FillDirection direction, float fill, int half)
    {
        var (from, to) = (half / 2f, Math.Min(fill, (half + 1) / 2f));
        if (to <= from)
            return default;
        float sense = direction == FillDirection.Clockwise ? 1 : -1;
        var afterStart = new Vector2(sense * float.CosPi(2 * from), -float.SinPi(2 * from));
        var beforeEnd = new Vector2(-sense * float.CosPi(2 * to), float.SinPi(2 * to));
        return Cut(afterStart, Vector2.Dot(afterStart, center)).Cut(beforeEnd, Vector2.Dot(beforeEnd, center));
    }

    [InlineArray(MaxCorners)]
    private struct Corners
    {
        private Vertex first;
    }
}
