namespace Threefold.Engine;

/// <summary>How an <see cref="Image"/> puts its sprite into its rectangle.</summary>
public enum ImageFit
{
    /// <summary>Stretched when the sprite is nine-sliced or flat or the node is; otherwise it keeps its shape.</summary>
    Auto,

    /// <summary>Fills the rectangle. The borders of a nine-sliced sprite keep their size.</summary>
    Stretch,

    /// <summary>As large as fits, keeping its shape.</summary>
    KeepAspect,

    /// <summary>Fills the rectangle, keeping its shape; what sticks out is cut off.</summary>
    Cover,

    /// <summary>Repeated from the bottom left.</summary>
    Tile,
}
