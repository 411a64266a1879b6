namespace Threefold.Engine;

/// <summary>Hands out areas of a square page of the atlas, and takes them back.</summary>
internal interface IPagePacker
{
    /// <summary>The side of the page, in pixels.</summary>
    int Size { get; }

    /// <summary>A free area of that size, or none if there is no room.</summary>
    PixelArea? Take(int width, int height);

    void Return(PixelArea area);
}
