namespace Threefold;

/// <summary>The arc of a thrown object, from a point to a spot given relative to it.</summary>
public readonly struct ParabolPath(Vector2 start, Vector2 endLocalPos, float distanceMulti)
{
    private readonly float curveHeight = endLocalPos.Y * 0.5f + endLocalPos.Length() * distanceMulti * 0.5f;

    public Vector2 Evaluate(float t) =>
        start + endLocalPos * MathX.Clamp01(t) + new Vector2(0, 4 * curveHeight * t * (1 - t));
}
