namespace Threefold;

/// <summary>The magenta blink of a figure that is about to attack: a common enemy's and a boss's alike.</summary>
public static class WarningBlink
{
    public static readonly Color Color = Color.Hex("#ff2e7e");

    /// <summary>The blink's colour at this moment, at most <paramref name="strength"/> opaque.</summary>
    public static Color Now(float strength, float blinksPerSecond) =>
        Color.WithAlpha(strength * (0.5f + 0.5f * (float)Math.Sin(Time.GameClock * blinksPerSecond * Math.Tau)));
}
