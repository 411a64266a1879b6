using SkiaSharp;

namespace Threefold.Engine;

/// <summary>
/// One shape of one font, and its white pictures for the atlas. Texts share these and colour them as they draw,
/// so a score that changes every frame paints nothing new.
/// </summary>
internal sealed class Glyph
{
    private const float PathSize = 256;

    // Pictures come in steps of size, each a little short of what the atlas stretches before it paints a finer one.
    private const float SmallestSize = 20;
    private const float SizeStep = 1.24f;
    private const int LastStep = 14;

    /// <summary>Pictures are rasterised twice as fine as they are shown, and so stay sharp this many steps up.</summary>
    private const int MostStepsStretched = 4;

    // A clear rim, as a share of the size, for the edge to fade into.
    private const float Rim = 0.06f;

    private static readonly Dictionary<(SKTypeface, ushort), Glyph> Known = [];

    private readonly SKPath path;
    private readonly List<GlyphPicture> pictures = [];
    private readonly List<GlyphPicture> preloaded = [];

    private Glyph(SKTypeface typeface, ushort id)
    {
        using var font = new SKFont(typeface, PathSize) { Hinting = SKFontHinting.None };
        path = font.GetGlyphPath(id) ?? new SKPath();
        IsMissing = id == 0;
        IsBlank = path.IsEmpty && !IsMissing;
    }

    /// <summary>The box that a font shows for a character it does not have.</summary>
    public bool IsMissing { get; }

    public bool IsBlank { get; }

    public static Glyph Get(SKTypeface typeface, ushort id)
    {
        if (!Known.TryGetValue((typeface, id), out var glyph))
            Known[(typeface, id)] = glyph = new Glyph(typeface, id);
        return glyph;
    }

    public static int StepFor(float sizeOnScreen) =>
        sizeOnScreen > SmallestSize ? Math.Min(LastStep, (int)MathF.Log(sizeOnScreen / SmallestSize, SizeStep)) : 0;

    /// <param name="outline">How far the shape is grown all round, as a share of the size.</param>
    /// <param name="crowd">
    /// Drawn among a crowd: such pictures are kept with the crowd's art, and a frozen atlas stands in only one of
    /// them for another, so that a crowd's letters never leave its page.
    /// </param>
    public GlyphPicture Picture(int step, float outline, bool crowd) =>
        (Art.IsFrozen ? NearestPreloaded(step, outline, crowd) : null) ?? Exact(step, outline, crowd);

    public void Preload(float size, float outline, bool crowd)
    {
        var picture = Exact(StepFor(size), outline, crowd);
        if (picture.Sprite.IsPreloaded)
            return;
        picture.Sprite.IsPreloaded = true;
        preloaded.Add(picture);
        Art.Paintings.Add(picture.Sprite);
    }

    private GlyphPicture? NearestPreloaded(int step, float outline, bool crowd)
    {
        GlyphPicture? nearest = null;
        foreach (var picture in preloaded)
        {
            if (picture.Outline != outline || picture.Crowd != crowd || picture.Step < step - MostStepsStretched)
                continue;
            if (nearest is null || Math.Abs(picture.Step - step) < Math.Abs(nearest.Step - step))
                nearest = picture;
        }
        return nearest;
    }

    private GlyphPicture Exact(int step, float outline, bool crowd)
    {
        foreach (var picture in pictures)
        {
            if (picture.Step == step && picture.Outline == outline && picture.Crowd == crowd)
                return picture;
        }
        pictures.Add(Paint(step, outline, crowd));
        return pictures[^1];
    }

    private GlyphPicture Paint(int step, float outline, bool crowd)
    {
        float size = SmallestSize * MathF.Pow(SizeStep, step);
        var ink = SKRect.Inflate(path.TightBounds, (outline + Rim) * PathSize, (outline + Rim) * PathSize);
        var bounds = new Rect(
            new Vector2(ink.Left, -ink.Bottom) / PathSize,
            new Vector2(ink.Width, ink.Height) / PathSize
        );
        var sprite = Sprite.Paint(
            bounds.Size * size,
            canvas =>
            {
                canvas.Scale(size / PathSize);
                canvas.Translate(-ink.Left, -ink.Top);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawPath(path, paint);
                if (outline <= 0)
                    return;
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (
                    true,
                    2 * outline * PathSize,
                    SKStrokeJoin.Round
                );
                canvas.DrawPath(path, paint);
            }
        );
        sprite.Group = crowd ? AtlasGroup.Crowd : AtlasGroup.Overlay;
        return new GlyphPicture(step, outline, crowd, sprite, bounds);
    }
}

/// <param name="Bounds">What the sprite covers around the glyph's origin, in font sizes, y up.</param>
internal sealed record GlyphPicture(int Step, float Outline, bool Crowd, Sprite Sprite, Rect Bounds);
