namespace Threefold.Engine;

/// <summary>Cuts a quad to an upright rectangle, so that a mask needs no change of GPU state.</summary>
internal static class PolygonClipper
{
    /// <summary>Room for the corners of any cut quad, a twisted one included.</summary>
    public const int MaxCorners = 20;

    /// <summary>Cuts the quad in the first four places of <paramref name="corners"/> and returns how many it has now.</summary>
    public static int Clip(Span<Vertex> corners, Rect area)
    {
        Span<Vertex> other = stackalloc Vertex[MaxCorners];
        int count = Cut(corners[..4], other, Vector2.UnitX, area.X);
        count = Cut(other[..count], corners, -Vector2.UnitX, -area.Max.X);
        count = Cut(corners[..count], other, Vector2.UnitY, area.Y);
        return Cut(other[..count], corners, -Vector2.UnitY, -area.Max.Y);
    }

    /// <summary>Keeps the part that lies at least <paramref name="limit"/> along <paramref name="inward"/>.</summary>
    public static int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, Vector2 inward, float limit)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % corners.Length];
            float fromDepth = Vector2.Dot(from.Position, inward) - limit;
            float toDepth = Vector2.Dot(to.Position, inward) - limit;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
