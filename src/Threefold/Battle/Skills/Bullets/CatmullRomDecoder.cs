namespace PavroKit;

/// <summary>A path from p0 to p3 that is pulled towards p1 and p2: a cubic Bézier curve, whatever its name says.</summary>
public struct CatmullRomDecoder
{
    private const int defaultResolution = 10;

    private Vector2 p0;
    private Vector2 p1;
    private Vector2 p2;
    private Vector2 p3;

    /// <summary>An estimate from chords, never longer than the curve.</summary>
    public float PredictionLength { get; set; }

    public void Register(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        (this.p0, this.p1, this.p2, this.p3) = (p0, p1, p2, p3);
        PredictionLength = GetLength(0, 1, defaultResolution);
    }

    /// <summary>A fraction outside 0 to 1 extends the curve.</summary>
    public readonly Vector2 GetPoint(float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
    }

    public readonly float GetStraightLength(float tStart, float tEnd) =>
        Vector2.Distance(GetPoint(tStart), GetPoint(tEnd));

    public readonly float GetLength(float tStart, float tEnd, int resolution)
    {
        float step = (tEnd - tStart) / resolution;
        float length = 0;
        for (int i = 0; i < resolution; i++)
            length += GetStraightLength(tStart + step * i, tStart + step * (i + 1));
        return length;
    }

    public readonly float CalculateStep(float speed) => speed / (PredictionLength * defaultResolution);
}
