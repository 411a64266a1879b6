namespace Threefold.Engine;

/// <summary>The textures behind an atlas's pages, which the host keeps on the GPU.</summary>
public interface IAtlasTextures
{
    /// <summary>Writes premultiplied RGBA pixels, top row first, making the page if it is new. Called on the main thread.</summary>
    void Write(int page, PixelArea area, uint[] pixels);
}

/// <summary>Whole pixels of a page, counted from its top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);
