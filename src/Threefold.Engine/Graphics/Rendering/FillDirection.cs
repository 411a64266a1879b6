namespace Threefold.Engine;

/// <summary>The way a partly filled sprite grows. The two round ones start at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}
