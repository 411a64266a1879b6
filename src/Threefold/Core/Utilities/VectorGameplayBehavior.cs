namespace Threefold;

/// <summary>The base of pooled objects, units and skills, with conversions between plane and space vectors.</summary>
public abstract class VectorGameplayBehavior : Component
{
    protected static Vector2 GetV2(float x, float y) => new(x, y);

    protected static Vector2 GetV2FromV3XY(Vector3 p) => new(p.X, p.Y);

    protected static Vector2 GetV2FromV3XZ(Vector3 p) => new(p.X, p.Z);

    protected static Vector3 GetV3(float x, float y, float z) => new(x, y, z);

    protected static Vector3 GetV3XYFromV2(Vector2 q, float z) => new(q, z);

    protected static Vector3 GetV3XZFromV2(Vector2 q, float y) => new(q.X, y, q.Y);

    protected static Vector3 GetV3RandomXZAround(Vector3 centerPos, float delta) =>
        centerPos + new Vector3(Rng.Range(-delta, delta), 0, Rng.Range(-delta, delta));
}
