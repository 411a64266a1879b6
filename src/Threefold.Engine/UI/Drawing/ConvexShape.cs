using System.Runtime.CompilerServices;

namespace Threefold.Engine;

/// <summary>A rectangle that can be cut by up to two straight lines, without allocating.</summary>
internal struct ConvexShape
{
    private Points points;

    public ConvexShape(Rect rect)
    {
        Add(rect.Min);
        Add(new Vector2(rect.Max.X, rect.Y));
        Add(rect.Max);
        Add(new Vector2(rect.X, rect.Max.Y));
    }

    public int Count { get; private set; }

    public readonly Vector2 this[int index] => points[index];

    /// <summary>The part whose points reach at least <paramref name="limit"/> along <paramref name="normal"/>.</summary>
    public readonly ConvexShape Cut(Vector2 normal, float limit)
    {
        var kept = new ConvexShape();
        for (int i = 0; i < Count; i++)
        {
            var from = points[i];
            var to = points[(i + 1) % Count];
            float fromDepth = Vector2.Dot(normal, from) - limit;
            float toDepth = Vector2.Dot(normal, to) - limit;
            if (fromDepth >= 0)
                kept.Add(from);
            if (fromDepth * toDepth < 0)
                kept.Add(Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
        return kept;
    }

    private void Add(Vector2 point) => points[Count++] = point;

    [InlineArray(8)]
    private struct Points
    {
        private Vector2 first;
    }
}
