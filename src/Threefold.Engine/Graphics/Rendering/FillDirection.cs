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

internal static class FillDirectionExtensions
{
    extension(FillDirection direction)
    {
        public bool IsRound => direction is FillDirection.Clockwise or FillDirection.CounterClockwise;

        /// <summary>The part of an area that a straight fill covers. A round one may reach all of it.</summary>
        public Rect PartOf(Rect area, float fill) =>
            direction switch
            {
                FillDirection.Right => area with { Width = area.Width * fill },
                FillDirection.Left => area with { X = area.X + area.Width * (1 - fill), Width = area.Width * fill },
                FillDirection.Up => area with { Height = area.Height * fill },
                FillDirection.Down => area with { Y = area.Y + area.Height * (1 - fill), Height = area.Height * fill },
                _ => area,
            };
    }
}
