namespace Threefold.Engine;

/// <summary>Margins inside a rectangle. One number stands for all four, a pair for (across, up and down).</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
