namespace Threefold.Engine;

/// <summary>The pixels that one level of a sprite takes; the picture covers <paramref name="Covered"/> of them.</summary>
internal readonly record struct RasterPlan(Sprite Sprite, int Level, int Width, int Height, Vector2 Covered)
{
    /// <summary>Made because a frame asked for it, not for a preload.</summary>
    public bool OnDemand { get; init; }

    // Letters land between the window's pixels, and stay sharp there only if their rasters are finer.
    private const float PaintedOversampling = 2;

    public static RasterPlan For(Sprite sprite, int level, float pixelScale, int maxSide)
    {
        var exact = Vector2.Clamp(
            sprite.Size
                * pixelScale
                * AtlasEntry.ZoomOf(level)
                * (sprite.Kind == SpriteKind.Painted ? PaintedOversampling : 1),
            Vector2.One,
            new Vector2(maxSide)
        );
        var whole = new Vector2(MathF.Ceiling(exact.X), MathF.Ceiling(exact.Y));

        // Art fills its last pixels, or tiles would show seams. Letters keep their exact scale.
        return new RasterPlan(sprite, level, (int)whole.X, (int)whole.Y, sprite.Kind == SpriteKind.Art ? whole : exact);
    }

    /// <summary>The raster with its gutter.</summary>
    public int Pixels => SpriteBitmap.PixelsOf(Width, Height);

    /// <summary>The raster at the start of a buffer from <see cref="RasterBuffers"/>, which its taker hands back.</summary>
    public uint[] Bake()
    {
        var buffer = RasterBuffers.Rent(Pixels);
        try
        {
            SpriteBitmap.Bake(Sprite, Width, Height, Covered, buffer);
        }
        catch
        {
            RasterBuffers.Return(buffer);
            throw;
        }
        return buffer;
    }
}
