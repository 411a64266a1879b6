namespace Threefold;

/// <summary>How a background measures its own shape: by its sprite, or by two of its scales.</summary>
public enum BGType
{
    Sprite = 0,
    ScaleXZ = 1,
    ScaleXY = 2,
}
