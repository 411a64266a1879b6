namespace Threefold.Engine;

/// <summary>
/// Moves the dynamic circles and keeps solid colliders apart: impulses stop those that touch from closing in, and
/// what overlap remains is eased out. It also knows where the last step left each of them.
/// </summary>
internal sealed class Solver
{
    // Steering asks for much the same velocities at every step, so the impulses carried over from the last
    // step do most of the work and few passes are needed.
    private const int VelocityPasses = 4;
    private const int PositionPasses = 2;

    /// <summary>This much overlap is left alone, so that a resting contact lasts.</summary>
    private const float Slop = 0.005f;
    private const float ShareEasedOut = 0.2f;
    private const float LongestNudge = 0.2f;

    private readonly SolidGrid grid = new();
    private readonly TouchList touches;
    private readonly List<bool> listens = [];

    /// <summary>How far any circle has moved from the place by which it was sorted.</summary>
    private Vector2 drift;

    public Solver() => touches = new TouchList(grid);

    public void Step(float seconds, LayerIndex colliders, CollisionMatrix matrix, ContactBook contacts)
    {
        grid.Clear();
        listens.Clear();
        foreach (var collider in colliders)
        {
            collider.Measure();
            grid.Add(collider);
            listens.Add((collider.Listeners & ContactEvents.Collisions) != 0);
        }
        grid.Sort();
        touches.Find(matrix);

        var solids = grid.Solids;
        SolveVelocities(solids, touches.All);
        foreach (ref var solid in solids)
            solid.Travel = solid.Velocity * seconds;
        SolvePositions(solids, touches.All);
        HandBack(solids);

        // Most of a crowd's touches are heard by nobody, and are not tracked.
        foreach (ref var touch in touches.All)
        {
            if (listens[solids[touch.First].Source] || listens[solids[touch.Second].Source])
                contacts.Touch(grid.ColliderOf(solids[touch.First]), grid.ColliderOf(solids[touch.Second]));
        }
    }

    /// <summary>Adds those of the last step's colliders that overlap an area and have stayed on since.</summary>
    public void Collect(in Hull area, LayerMask mask, List<Collider> found)
    {
        var solids = grid.Solids;
        foreach (var (start, end) in grid.Near(area.Center, area.Extent + drift + new Vector2(grid.LargestRadius)))
        {
            for (int slot = start; slot < end; slot++)
            {
                ref var circle = ref solids[slot];
                if (mask.Contains(circle.Layer) && area.Touches(circle.Center + circle.Travel, circle.Radius))
                    CollectIfOn(circle, found);
            }
        }
        foreach (ref var shape in solids[grid.CircleCount..])
        {
            if (mask.Contains(shape.Layer) && area.Overlaps(grid.ColliderOf(shape).Hull))
                CollectIfOn(shape, found);
        }
    }

    private static void SolveVelocities(Span<Solid> solids, Span<Touch> touches)
    {
        foreach (ref var touch in touches)
            Push(ref solids[touch.First], ref solids[touch.Second], touch.Normal * touch.Impulse);
        for (int pass = 0; pass < VelocityPasses; pass++)
        {
            // The touches come in runs that share their first solid, which is carried through its run by hand, so
            // that each touch need not wait for the last one's result to be stored and read back.
            int run = -1;
            var (velocity, inverseMass) = (Vector2.Zero, 0f);
            foreach (ref var touch in touches)
            {
                if (touch.First != run)
                {
                    if (run >= 0)
                        solids[run].Velocity = velocity;
                    run = touch.First;
                    (velocity, inverseMass) = (solids[run].Velocity, solids[run].InverseMass);
                }
                ref var second = ref solids[touch.Second];
                float closing = Along(velocity - second.Velocity, touch.Normal);

                // A pass may take back what an earlier one overdid, but a touch never pulls.
                float impulse = float.MaxNative(closing * touch.Mass, -touch.Impulse);
                touch.Impulse += impulse;
                var push = touch.Normal * impulse;
                velocity -= push * inverseMass;
                second.Velocity += push * second.InverseMass;
            }
            if (run >= 0)
                solids[run].Velocity = velocity;
        }
    }

    private static void SolvePositions(Span<Solid> solids, Span<Touch> touches)
    {
        for (int pass = 0; pass < PositionPasses; pass++)
        {
            int run = -1;
            var (travel, inverseMass) = (Vector2.Zero, 0f);
            foreach (ref var touch in touches)
            {
                if (touch.First != run)
                {
                    if (run >= 0)
                        solids[run].Travel = travel;
                    run = touch.First;
                    (travel, inverseMass) = (solids[run].Travel, solids[run].InverseMass);
                }
                ref var second = ref solids[touch.Second];
                float depth = touch.Depth + Along(travel - second.Travel, touch.Normal);
                float nudge = float.ClampNative(ShareEasedOut * (depth - Slop), 0, LongestNudge);
                var push = touch.Normal * (nudge * touch.Mass);
                travel -= push * inverseMass;
                second.Travel += push * second.InverseMass;
            }
            if (run >= 0)
                solids[run].Travel = travel;
        }
    }

    private static void Push(ref Solid first, ref Solid second, Vector2 impulse)
    {
        first.Velocity -= impulse * first.InverseMass;
        second.Velocity += impulse * second.InverseMass;
    }

    // Each touch waits for the one before it, and the processor's own dot product is slow to answer.
    private static float Along(Vector2 vector, Vector2 normal) => vector.X * normal.X + vector.Y * normal.Y;

    private void HandBack(Span<Solid> solids)
    {
        drift = Vector2.Zero;
        for (int slot = 0; slot < solids.Length; slot++)
        {
            ref var solid = ref solids[slot];
            var collider = grid.ColliderOf(solid);
            collider.GridSlot = slot;
            if (solid.InverseMass == 0 || collider.Body is not { } body)
                continue;
            body.Shift(solid.Travel);
            body.Velocity = solid.Velocity;
            collider.Hull = Hull.Circle(solid.Center + solid.Travel, solid.Radius);
            drift = Vector2.MaxNative(drift, Vector2.Abs(solid.Travel));
        }
    }

    private void CollectIfOn(in Solid solid, List<Collider> found)
    {
        if (grid.ColliderOf(solid) is { GridSlot: not SolidGrid.NoSlot } collider)
            found.Add(collider);
    }
}
