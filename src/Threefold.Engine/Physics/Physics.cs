namespace Threefold.Engine;

/// <summary>The collision matrix and the area searches. See docs/engine/physics.md.</summary>
public static class Physics
{
    private static readonly PerRun<PhysicsWorld> Current = new(() => new PhysicsWorld());

    /// <summary>Which layers meet. Until it is set, all do.</summary>
    public static CollisionMatrix Matrix
    {
        get => World.Matrix;
        set => World.Matrix = value;
    }

    internal static PhysicsWorld World => Current.Value;

    /// <summary>A world's reused buffers still point at colliders that have gone, and so at all of their scene.</summary>
    internal static void RenewIfEmpty()
    {
        if (World.IsEmpty)
            Current.Value = new PhysicsWorld { Matrix = Matrix };
    }

    /// <summary>Every collider on the given layers, triggers too, that the circle touches.</summary>
    public static Hits OverlapCircle(Vector2 center, float radius, LayerMask mask) =>
        World.Query(Hull.Circle(center, radius), mask);

    /// <summary>Every collider that the circle touches on its way along <paramref name="travel"/>, its start included.</summary>
    public static Hits SweepCircle(Vector2 center, float radius, Vector2 travel, LayerMask mask) =>
        World.Query(Hull.Segment(center, center + travel, radius), mask);

    public static int CountInCircle(Vector2 center, float radius, LayerMask mask)
    {
        using var hits = OverlapCircle(center, radius, mask);
        return hits.Count;
    }
}
