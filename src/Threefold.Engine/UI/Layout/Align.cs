namespace Threefold.Engine;

/// <summary>A corner, the middle of a side or the centre of a rectangle.</summary>
public enum Align
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>The point as a fraction of the rectangle, from its bottom left corner.</summary>
        public Vector2 Fraction =>
            new(
                align is Align.Left or Align.TopLeft or Align.BottomLeft ? 0
                    : align is Align.Right or Align.TopRight or Align.BottomRight ? 1
                    : 0.5f,
                align is Align.Bottom or Align.BottomLeft or Align.BottomRight ? 0
                    : align is Align.Top or Align.TopLeft or Align.TopRight ? 1
                    : 0.5f
            );
    }
}
