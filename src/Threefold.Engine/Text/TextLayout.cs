namespace Threefold.Engine;

/// <summary>A text fitted into a box: wrapped, shrunk as far as it must be and may be, and ready to draw.</summary>
public sealed class TextLayout
{
    // The typeface's capitals; centring them, not the line, puts a caption in the middle of its button.
    internal const float CapHeight = 0.714f;
    private const float ShrinkStep = 0.94f;
    private const float LeastScale = 0.1f;

    // A box sized from a measurement must hold its text in spite of rounding.
    private const float Slack = 0.01f;

    private readonly ShapedText shaped;
    private readonly TextStyle style;

    /// <param name="box">The room there is; either side may be infinite.</param>
    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var unwrapped = ShapedText.Get(text, style);
        float smallest = style.Size * Math.Max(style.MinScale, LeastScale);
        for (FontSize = style.Size; ; FontSize = Math.Max(smallest, FontSize * ShrinkStep))
        {
            var room = box / FontSize + new Vector2(Slack);
            float lineWidth = room.X - 2 * style.Outline;
            shaped =
                style.Wrap && unwrapped.Width > lineWidth
                    ? ShapedText.Get(text, style, Math.Max(1, lineWidth))
                    : unwrapped;
            // One line needs less than its spacing: the room above and below the letters may be given up.
            IsClipped = shaped.Width > lineWidth || (LineCount - 1) * style.LineSpacing + 1 > room.Y && LineCount > 0;
            if (!IsClipped && !shaped.SplitsWord || FontSize <= smallest)
                break;
        }
    }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The text does not fit its box even at its smallest.</summary>
    public bool IsClipped { get; }

    /// <summary>No installed font has one of its characters.</summary>
    public bool LacksGlyph => shaped.LacksGlyph;

    /// <summary>A word is longer than the line even at the smallest size, and was cut.</summary>
    public bool SplitsWord => shaped.SplitsWord;

    public bool IsRightToLeft => shaped.IsRightToLeft;
    public int LineCount => shaped.Lines.Length;

    /// <summary>The number of characters, not counting tags.</summary>
    public int CharacterCount => shaped.CharacterCount;

    public Vector2 Size =>
        FontSize * new Vector2(shaped.Width + 2 * style.Outline, Math.Max(1, LineCount) * style.LineSpacing);

    /// <summary>Draws the first <paramref name="characters"/> characters, aligned within <paramref name="box"/>.</summary>
    internal void Draw(DrawList list, in Matrix3x2 matrix, Rect box, Color tint, int characters = int.MaxValue)
    {
        var pen = new GlyphPen(list, matrix, style, FontSize, tint);
        float height = Size.Y;
        float top = style.VerticalAlign switch
        {
            VerticalAlign.Top => box.Max.Y,
            VerticalAlign.Bottom => box.Y + height,
            _ => box.Center.Y + height / 2,
        };
        float firstBaseline = top - FontSize * (style.LineSpacing + CapHeight - style.Shadow) / 2;
        float across = style.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => 1,
            _ => 0.5f,
        };
        if (IsRightToLeft && style.Wrap)
            across = 1 - across;
        float margin = style.Outline * FontSize;

        for (var layer = GlyphLayer.Shadow; layer <= GlyphLayer.Fill; layer++)
        {
            float baseline = firstBaseline;
            foreach (var line in shaped.Lines)
            {
                var start = new Vector2(
                    box.X + margin + (box.Width - 2 * margin - line.Width * FontSize) * across,
                    baseline
                );
                foreach (ref readonly var placed in line.Glyphs.AsSpan())
                {
                    if (placed.Character < characters)
                        pen.Draw(layer, placed.Glyph, start + placed.Offset * FontSize, placed.Color);
                }
                baseline -= style.LineSpacing * FontSize;
            }
        }
    }
}
