namespace Threefold.Engine;

/// <summary>The edges of a nine-sliced sprite that keep their size when it is stretched, in native units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Left + Top + Right + Bottom == 0;
}
