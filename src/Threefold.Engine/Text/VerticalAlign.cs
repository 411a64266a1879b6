namespace Threefold.Engine;

/// <summary>Where a block of lines sits up and down its box.</summary>
public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}
