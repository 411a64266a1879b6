namespace Threefold.Engine;

/// <summary>One corner of a free-form quad. <paramref name="Uv"/> is a point of the sprite: 0 to 1, y up.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A colour for each corner of a rectangle, blended across it.</summary>
public readonly record struct CornerColors(Color BottomLeft, Color BottomRight, Color TopRight, Color TopLeft)
{
    public static CornerColors Vertical(Color bottom, Color top) => new(bottom, bottom, top, top);

    public static CornerColors Horizontal(Color left, Color right) => new(left, right, right, left);
}
