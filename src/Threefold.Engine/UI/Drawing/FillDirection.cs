namespace Threefold.Engine;

/// <summary>The way an <see cref="Image"/> grows as its fill goes from 0 to 1. The round ones start at the top.</summary>
public enum FillDirection
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
