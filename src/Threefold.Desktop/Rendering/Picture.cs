using System.Runtime.InteropServices;
using SkiaSharp;

namespace Threefold.Desktop;

/// <summary>A frame read back from the GPU: RGBA pixels, top row first.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    private const uint Opaque = 0xff000000;

    public Picture Top(int rows) => rows >= Height ? this : new Picture(Width, rows, Pixels[..(Width * rows)]);

    public void SavePng(string file)
    {
        // The window ignores the alpha that blending leaves behind, and so must the file.
        uint[] opaque = [.. Pixels.Select(pixel => pixel | Opaque)];
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(opaque.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
