namespace Threefold.Engine;

/// <summary>Easing towards a moving goal, the same at any frame rate.</summary>
public static class Smoothing
{
    /// <summary>The share of the remaining distance to cover in a frame; a higher rate closes in faster.</summary>
    public static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
