/*
 * Stateless helpers, each usable alone: two number shorteners driven by the tables at the top,
 * thin wrappers over the engine's node and vector calls, random draws, list sizing and big-endian
 * integer bytes. Draws come from the shared Rng unless RandomGaussian is given a generator. The
 * integer RandomGaussian floors the result of the double one.
 */
using System.Buffers.Binary;
using Threefold;

namespace Orvanta;

/// <summary>The framework's number texts, geometry, draws and list helpers.</summary>
public static partial class Utils
{
    /// <summary>
    /// Largest unit first, because NumberToKMB takes the first one that fits.
    /// </summary>
    private static readonly (long Unit, string Letter)[] abbreviations =
    [
        (1_000_000_000_000, "T"),
        (1_000_000_000, "B"),
        (1_000_000, "M"),
        (1_000, "K"),
    ];

    /// <summary>
    /// The index is the power of 1000, so the order matters.
    /// </summary>
    private static readonly string[] suffixes = ["", "K", "M", "B", "T", "AA", "BB", "CC", "DD", "EE"];

    public static string NumberToKMB(long number)
    {
        foreach (var (unit, letter) in abbreviations)
        {
            // A unit is used only from ten of it upwards, and the division drops the remainder:
            // 9,999 stays "9999", 12,999 gives "12K" and 1,500,000 gives "1500K".
            if (MathF.Abs(number) >= unit * 10f)
                return number / unit + letter;
        }
        return number.ToString();
    }

    public static string NumberToKMBWithDot(float n)
    {
        if (n <= 0)
            return "0";
        // Three digits make one step: 1,500,000 has a floored logarithm of 6, so index 2 and
        // "1.5M". The clamp keeps small fractions without a suffix and huge values on the last
        // one.
        int thousands = Math.Clamp((int)Math.Floor(Math.Log10(n)) / 3, 0, suffixes.Length - 1);
        return $"{n / Math.Pow(1000, thousands):0.##}{suffixes[thousands]}";
    }

    public static void DestroyAllChildren(Node node) => node.DestroyAllChildren();

    public static Vector2 RotateVector2(Vector2 vector, float degrees) => vector.Rotated(degrees);

    public static float Clamp0360(float eulerAngles) => MathX.Repeat(eulerAngles, 360);

    /// <summary>
    /// Points on the edge count as inside.
    /// </summary>
    public static bool Outside(Vector2 point, Vector2 bottomLeft, Vector2 topRight) =>
        point.X < bottomLeft.X || point.X > topRight.X || point.Y < bottomLeft.Y || point.Y > topRight.Y;

    /// <summary>A bell-curve draw around the middle of a range, held inside it.</summary>
    public static double RandomGaussian(double min, double max, double stdDev, Random? rand = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        rand ??= Rng.Source;
        // The Box-Muller transform. NextDouble can return 0 but not 1, so subtracting it from 1
        // keeps the logarithm finite.
        double normal = Math.Sqrt(-2 * Math.Log(1 - rand.NextDouble())) * Math.Sin(Math.Tau * (1 - rand.NextDouble()));
        return Math.Clamp((min + max) / 2 + normal * stdDev, min, max);
    }

    /// <summary>
    /// A draw clamped to the upper bound would floor to the excluded value, so from 0 to 10 a 10
    /// becomes 9.
    /// </summary>
    public static int RandomGaussian(int minInclusive, int maxExclusive, double stdDev, Random? rand = null) =>
        Math.Min((int)Math.Floor(RandomGaussian((double)minInclusive, maxExclusive, stdDev, rand)), maxExclusive - 1);

    public static T GetRandom<T>(IReadOnlyList<T> list) => Rng.Pick(list);

    public static void Resize<T>(List<T> list, int size, T element)
    {
        // Shrinking drops the tail. Growing appends the same element each time, so a reference
        // type ends up shared between the new slots.
        if (list.Count > size)
            list.RemoveRange(size, list.Count - size);
        else
            list.AddRange(Enumerable.Repeat(element, size - list.Count));
    }

    public static bool IsNullOrEmpty<T>(IReadOnlyCollection<T>? list) => list is not { Count: > 0 };

    public static byte[] GetBytes(int value)
    {
        byte[] bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>Reads big-endian bytes, and leaves the caller's array reversed.</summary>
    public static int GetInt(byte[] bytes)
    {
        Array.Reverse(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    /// <summary>Starts the routines side by side and ends when all of them have.</summary>
    public static IEnumerable<Wait> WaitAll(Component mono, params IEnumerable<Wait>[] routines) =>
        routines.Select(steps => Wait.For(mono.StartRoutine(steps))).ToArray();
}
