namespace Threefold.Engine;

/// <summary>A direction on the screen; the value indexes a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
