namespace Threefold.Engine;

/// <summary>A whole text is drawn one layer at a time, so that no letter's outline covers its neighbour.</summary>
internal enum GlyphLayer
{
    Shadow,
    Outline,
    Fill,
}

/// <summary>Puts glyphs on a draw list in one style and size, through one matrix and tint.</summary>
internal readonly struct GlyphPen(DrawList list, Matrix3x2 matrix, TextStyle style, float size, Color tint)
{
    private readonly int step = Glyph.StepFor(size * MathF.Sqrt(MathF.Abs((matrix * list.View).GetDeterminant())));

    /// <summary>From the scale that styles are written in to the world's.</summary>
    public static Matrix3x2 InWorld(Node node) => Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * node.WorldMatrix;

    /// <param name="tagged">The colour of a colour tag, which takes only its alpha from the tint.</param>
    public void Draw(GlyphLayer layer, Glyph glyph, Vector2 position, Color? tagged = null)
    {
        if (layer == GlyphLayer.Shadow && style.Shadow <= 0 || layer == GlyphLayer.Outline && style.Outline <= 0)
            return;
        var color = tagged is { } own ? own.WithAlpha(own.A * tint.A) : tint;

        // The dark layers fade faster than the letters, or they would show through and muddy them.
        if (layer != GlyphLayer.Fill)
            color = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * color.A);
        if (layer == GlyphLayer.Shadow)
            position.Y -= style.Shadow * size;

        var picture = glyph.Picture(step, layer == GlyphLayer.Fill ? 0 : style.Outline, style.Crowd);
        list.Draw(
            picture.Sprite,
            new Rect(position + picture.Bounds.Min * size, picture.Bounds.Size * size),
            matrix,
            color
        );
    }
}
