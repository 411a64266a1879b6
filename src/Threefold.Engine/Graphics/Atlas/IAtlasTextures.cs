namespace Threefold.Engine;

/// <summary>The textures behind an atlas's pages, which the host keeps on the GPU.</summary>
public interface IAtlasTextures
{
    /// <summary>
    /// Whether the texture of a page that was replaced, by growing or packing afresh, still holds memory. Until it is
    /// freed, the atlas packs no page afresh and grows none for the rasters made on other threads.
    /// </summary>
    bool HoldsReplacedPages { get; }

    /// <summary>Makes a page, which replaces any that had that number.</summary>
    void Open(int page, int width, int height);

    /// <summary>Gives the page more rows below the last, keeping what was written on it.</summary>
    void Grow(int page, int height);

    /// <summary>
    /// Makes the page this many rows tall, with each area of what it held moved to its new place, and nothing else
    /// kept.
    /// </summary>
    void Repack(int page, int height, IReadOnlyList<(PixelArea From, PixelArea To)> moves);

    /// <summary>
    /// Writes premultiplied RGBA pixels, top row first: the area's worth at the start of the buffer, which is used
    /// again once this returns. Called on the main thread.
    /// </summary>
    void Write(int page, PixelArea area, uint[] pixels);
}

/// <summary>Whole pixels of a page, counted from its top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);
