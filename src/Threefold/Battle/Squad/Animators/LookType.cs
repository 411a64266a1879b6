namespace Threefold;

/// <summary>The side that a hero's figure faces.</summary>
public enum LookType
{
    Right,
    Left,
}
