using SkiaSharp;

namespace Threefold.Engine;

/// <summary>Rasterises a sprite for the atlas.</summary>
internal static class SpriteBitmap
{
    /// <summary>
    /// The outermost pixels are repeated this far, so that filtering never reaches a neighbour in the atlas and
    /// tiles stay opaque right up to their edges.
    /// </summary>
    public const int Gutter = 1;

    /// <summary>
    /// Width by height pixels plus the gutter, premultiplied RGBA, top row first. The sprite is stretched over
    /// <paramref name="covered"/> of them from the top left.
    /// </summary>
    public static uint[] Bake(Sprite sprite, int width, int height, Vector2 covered)
    {
        var pixels = new uint[PixelsOf(width, height)];
        Bake(sprite, width, height, covered, pixels);
        return pixels;
    }

    /// <summary>The pixels of a raster with its gutter.</summary>
    public static int PixelsOf(int width, int height) => (width + 2 * Gutter) * (height + 2 * Gutter);

    /// <summary>The same into the start of a buffer that may hold anything before.</summary>
    public static unsafe void Bake(Sprite sprite, int width, int height, Vector2 covered, Span<uint> buffer)
    {
        int stride = width + 2 * Gutter;
        var pixels = buffer[..PixelsOf(width, height)];
        pixels.Clear();
        fixed (uint* inside = &pixels[stride * Gutter + Gutter])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)inside, stride * sizeof(uint));
            surface.Canvas.Scale(covered.X / sprite.Size.X, covered.Y / sprite.Size.Y);
            sprite.PaintOn(surface.Canvas);
        }

        for (int row = stride; row < pixels.Length - stride; row += stride)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + stride - 1] = pixels[row + stride - 2];
        }
        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels.Slice(pixels.Length - 2 * stride, stride).CopyTo(pixels[^stride..]);
    }
}
