namespace Threefold;

/// <summary>The cells of the block of ground tiles, and the keys of the spawn ring's sectors.</summary>
public enum DirectionType
{
    CENTER,
    TOP_LEFT,
    TOP,
    TOP_RIGHT,
    RIGHT,
    BOTTOM_RIGHT,
    BOTTOM,
    BOTTOM_LEFT,
    LEFT,
}
