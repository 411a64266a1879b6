namespace Threefold.Engine;

/// <summary>The game's one random source: the same seed and input give the same run.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;
    private const int SteadySalt = 0x5EAD7;

    /// <summary>What the draws come from; a test may put a scripted one here.</summary>
    public static Random Source { get; set; } = new(0);

    /// <summary>For sparks, pitch and the like, which must not disturb <see cref="Source"/> by being shown or not.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>
    /// For shows that play reads back, such as a shake of the camera by whose place things are set: its draws hang
    /// only on what has happened, never on what was shown or what a cache had ready, so a seed plays alike every time.
    /// </summary>
    public static Random Steady { get; private set; } = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) =>
        (Source, Cosmetic, Steady) = (new Random(seed), new Random(~seed), new Random(seed ^ SteadySalt));

    /// <summary>From <paramref name="from"/> towards <paramref name="to"/>, which is never drawn unless they are equal.</summary>
    public static int Range(int from, int to) => from <= to ? Source.Next(from, to) : Source.Next(to, from) + 1;

    /// <summary>Both ends included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    public static float Range(this Random source, float from, float to) => float.Lerp(from, to, source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle() => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);
}
