namespace Threefold;

/// <summary>The battle's number texts, directions and random spots, and growing lists.</summary>
public static partial class Utils
{
    private const float StandingTolerance = 0.01f;
    private const int CrowdSize = 50;

    public static readonly Vector2 leftScale = new(-1, 1);
    public static readonly Vector2 rightScale = Vector2.One;

    // The sectors counter-clockwise from straight down, which lies at both ends of the angle's range.
    private static readonly int[] Sectors = [6, 7, 8, 1, 2, 3, 4, 5, 6];

    public static string RoundNumber(float value)
    {
        var (number, suffix) = Shorten(value);
        return $"{number}{suffix}";
    }

    /// <summary>The two halves of <see cref="RoundNumber"/>, for callers that must not allocate.</summary>
    public static (long Number, string Suffix) Shorten(float value)
    {
        var (unit, suffix) = value switch
        {
            < 1e4f => (1f, ""),
            < 1e6f => (1e3f, "k"),
            < 1e9f => (1e6f, "m"),
            _ => (1e9f, "b"),
        };
        return ((long)MathF.Round(value / unit), suffix);
    }

    public static string FormatTime(float time) => $"{getMinutes(time):00}:{(int)(time % 60):00}";

    public static int getMinutes(float time) => (int)(time / 60);

    public static string HighlightString(object text, string corlorcode) => $"<color={corlorcode}>{text}</color>";

    /// <summary>0 for no direction; otherwise 2 is up, 4 left, 6 down and 8 right, with the odd numbers between.</summary>
    public static int GetDirection(Vector2 position) =>
        position.CloseTo(Vector2.Zero, StandingTolerance) ? 0 : Sectors[(int)((position.GetAngle() + 202.5) / 45)];

    /// <summary>The length, or in a crowd the cheaper sum of the two sides.</summary>
    public static float GetDistanceExperiment(Vector2 distanceV, int instanceCount) =>
        instanceCount < CrowdSize ? distanceV.Length() : MathF.Abs(distanceV.X) + MathF.Abs(distanceV.Y);

    public static bool InRange(Vector2 distance, float range) => distance.LengthSquared() < range * range;

    /// <summary>Whether a point lies in a square; <paramref name="direction"/> says on which sides it left it.</summary>
    public static bool InBoxSquare(Vector2 center, Vector2 pos, float radius, out Vector2 direction)
    {
        direction = new Vector2(Side(pos.X - center.X), Side(pos.Y - center.Y));
        return direction == Vector2.Zero;

        float Side(float offset) => MathF.Abs(offset) > radius ? MathF.Sign(offset) : 0;
    }

    public static float GetSqrDistancesXZ(Vector3 vector) => vector.X * vector.X + vector.Z * vector.Z;

    public static Vector2 GetRandomDirXY() => Vector2.UnitX.Rotated(Rng.Range(0f, 360f));

    /// <summary>The distance is uniform, not the area, so the spots crowd towards the centre.</summary>
    public static Vector2 GetRandomPosXY(float range) => Rng.Range(0f, range) * GetRandomDirXY();

    public static Vector2 GetRandomPosBetweenRange(float middleRange, float maxRange) =>
        GetRandomDirXY() * Rng.Range(middleRange, maxRange);

    public static float GetRandomBetween(float middlemin, float max) =>
        (Rng.Range(-10, 10) > 0 ? 1 : -1) * Rng.Range(middlemin, max);

    /// <summary>Pads a stored list with zeros or falses when the sheets have gained rows.</summary>
    public static void AddExistArr<T>(List<T> baseData, int newDataCount)
        where T : struct => Orvanta.Utils.Resize(baseData, Math.Max(baseData.Count, newDataCount), default);

    public static void AddExistArr<T>(ref T[] baseData, int newDataCount)
        where T : struct => Array.Resize(ref baseData, Math.Max(baseData.Length, newDataCount));

    /// <summary>
    /// Shows <paramref name="dataLength"/> views and hides the rest. <paramref name="uiPrefab"/> is a view made from a
    /// template and placed in the screen; it is the first of the list, and more are made beside it as needed.
    /// </summary>
    public static void GetUIListPool<T>(List<T> baseList, T uiPrefab, int dataLength)
        where T : Component
    {
        if (baseList.Count == 0)
            baseList.Add(uiPrefab);
        while (baseList.Count < dataLength)
            baseList.Add(Template.Instantiate(uiPrefab, uiPrefab.Node.Parent));
        for (int i = 0; i < baseList.Count; i++)
            baseList[i].Node.Active = i < dataLength;
    }

    /// <summary>The same for views that are plain nodes; <paramref name="addView"/> makes one and puts it in its place.</summary>
    public static void GetUIListPool<T>(List<T> baseList, Func<T> addView, int dataLength)
        where T : Node
    {
        while (baseList.Count < dataLength)
            baseList.Add(addView());
        for (int i = 0; i < baseList.Count; i++)
            baseList[i].Active = i < dataLength;
    }
}
