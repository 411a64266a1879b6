namespace Threefold;

/// <summary>One kind of thing that lies on a map's tile: some copies scattered, some at given spots.</summary>
public sealed class MapProp
{
    public required SpriteRef sprite;
    public int count;
    public Vector2[] at = [];
    public float scale = 1;
    public Color? tint;

    /// <summary>A stain or a patch of light, which other props may lie on.</summary>
    public bool flat;
}
