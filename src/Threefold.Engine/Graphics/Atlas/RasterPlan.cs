namespace Threefold.Engine;

/// <summary>The pixels that one level of a sprite takes; the picture covers <paramref name="Covered"/> of them.</summary>
internal readonly record struct RasterPlan(Sprite Sprite, int Level, int Width, int Height, Vector2 Covered)
{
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

    public uint[] Bake() => SpriteBitmap.Bake(Sprite, Width, Height, Covered);
}
