namespace Threefold.Engine;

/// <summary>Plane geometry on <see cref="Vector2"/>. Angles are degrees, counter-clockwise.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathX.DegToRad);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The signed angle from this vector to another, from -180 to 180.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * MathX.RadToDeg;

    /// <summary>The rotation that turns a picture which points up along this vector.</summary>
    public static float AngleFromUp(this Vector2 direction) => Vector2.UnitY.AngleTo(direction);

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }
}
