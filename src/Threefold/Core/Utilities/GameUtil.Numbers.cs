namespace Threefold;

public static partial class GameUtil
{
    public static float AngleSigned(Vector3 a, Vector3 b, Vector3 normal) =>
        MathF.Atan2(Vector3.Dot(normal, Vector3.Cross(a, b)), Vector3.Dot(a, b)) * MathX.RadToDeg;

    public static bool AlmostEquals(float float1, float float2, float precision) =>
        MathF.Abs(float1 - float2) <= precision;

    /// <summary>The largest element from one index to another, both included.</summary>
    public static T FindMax<T>(IReadOnlyList<T> x, int startIndex, int endIndex)
        where T : struct, INumber<T> => Enumerable.Range(startIndex, endIndex - startIndex + 1).Max(i => x[i]);

    /// <summary>The key of the first entry with the largest value.</summary>
    public static int FindMax(Dictionary<int, int> x) =>
        x.Count == 0 ? int.MinValue : x.MaxBy(entry => entry.Value).Key;

    public static int FindMin(Dictionary<int, int> x) =>
        x.Count == 0 ? int.MaxValue : x.MinBy(entry => entry.Value).Key;
}
