namespace Threefold.Engine;

/// <summary>
/// A collider's shape in the world: a turned box grown by a radius. A circle has no half size, an edge no half
/// height and a swept circle is an edge with a radius, so one overlap test serves them all.
/// </summary>
internal readonly record struct Hull(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    public bool IsCircle => HalfSize == Vector2.Zero;

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Extent => new(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY));

    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Hull Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static Hull Segment(Vector2 from, Vector2 to, float radius)
    {
        var length = Vector2.Distance(from, to);
        return length > 0
            ? new((from + to) / 2, (to - from) / length, new(length / 2, 0), radius)
            : Circle(from, radius);
    }

    public bool Overlaps(in Hull other)
    {
        if (other.IsCircle)
            return Touches(other.Center, other.Radius);
        if (IsCircle)
            return other.Touches(Center, Radius);
        return !ApartAlong(Axis, other)
            && !ApartAlong(Across, other)
            && !ApartAlong(other.Axis, other)
            && !ApartAlong(other.Across, other);
    }

    public bool Touches(Vector2 center, float radius)
    {
        var gap = Vector2.MaxNative(Vector2.Abs(ToLocal(center - Center)) - HalfSize, Vector2.Zero);
        var reach = Radius + radius;
        return gap.LengthSquared() <= reach * reach;
    }

    /// <summary>How far a point is outside the surface (inside, less than 0), and the outward normal nearest to it.</summary>
    public float DistanceTo(Vector2 point, out Vector2 normal)
    {
        var local = ToLocal(point - Center);
        var gap = Vector2.Abs(local) - HalfSize;
        var outside = Vector2.Max(gap, Vector2.Zero);
        var way =
            outside != Vector2.Zero ? Vector2.Normalize(outside)
            : gap.X > gap.Y ? Vector2.UnitX
            : Vector2.UnitY;
        normal = Axis * MathF.CopySign(way.X, local.X) + Across * MathF.CopySign(way.Y, local.Y);
        return Vector2.Dot(gap, way) - Radius;
    }

    /// <summary>
    /// Moves a circle between two points, both measured from this shape's centre. On a hit, gives the outward
    /// normal and how far along it the end point lies behind the surface.
    /// </summary>
    public bool Stops(Vector2 from, Vector2 to, float radius, out Vector2 normal, out float depth)
    {
        var hit = IsCircle
            ? EntersCircle(from, to, Radius + radius, out normal)
            : EntersBox(ToLocal(from), ToLocal(to), HalfSize + new Vector2(Radius + radius), out normal);
        if (!IsCircle)
            normal = Axis * normal.X + Across * normal.Y;
        depth = ReachAlong(normal) + radius - Vector2.Dot(to, normal);
        return hit && depth > 0;
    }

    private static bool EntersCircle(Vector2 from, Vector2 to, float radius, out Vector2 normal)
    {
        var path = to - from;
        var outside = from.LengthSquared() - radius * radius;
        var time = 0f;
        normal = Vector2.UnitY;
        if (outside > 0)
        {
            var approach = -Vector2.Dot(from, path);
            var discriminant = approach * approach - path.LengthSquared() * outside;
            if (approach <= 0 || discriminant < 0)
                return false;
            time = (approach - MathF.Sqrt(discriminant)) / path.LengthSquared();
        }
        var point = from + path * time;
        if (point != Vector2.Zero)
            normal = Vector2.Normalize(point);
        return time <= 1;
    }

    private static bool EntersBox(Vector2 from, Vector2 to, Vector2 half, out Vector2 normal)
    {
        var gap = Vector2.Abs(from) - half;
        var side = new Vector2(from.X < 0 ? -1 : 1, from.Y < 0 ? -1 : 1);
        if (gap is { X: <= 0, Y: <= 0 })
        {
            normal = side * (gap.X > gap.Y ? Vector2.UnitX : Vector2.UnitY);
            return true;
        }

        // The face whose plane is crossed last is the one that is hit, if any is.
        var path = to - from;
        var closing = -path * side;
        var timeX = TimeToClose(gap.X, closing.X);
        var timeY = TimeToClose(gap.Y, closing.Y);
        normal = side * (timeX > timeY ? Vector2.UnitX : Vector2.UnitY);
        var time = MathF.Max(timeX, timeY);
        if (time > 1)
            return false;
        var point = Vector2.Abs(from + path * time);
        return timeX > timeY ? point.Y <= half.Y : point.X <= half.X;
    }

    private static float TimeToClose(float gap, float speed) =>
        gap <= 0 ? -1
        : speed > 0 ? gap / speed
        : float.PositiveInfinity;

    private bool ApartAlong(Vector2 direction, in Hull other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, direction)) > ReachAlong(direction) + other.ReachAlong(direction);

    private float ReachAlong(Vector2 direction) => Vector2.Dot(Vector2.Abs(ToLocal(direction)), HalfSize) + Radius;

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Across));
}
