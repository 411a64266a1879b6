/*
 * Runs a physics step and answers area queries over two indexes: solids, which the solver moves
 * and searches, and loose colliders, which are tested one by one here. A step advances the bodies,
 * solves the solids, rebounds projectiles off them, places the nodes and then finds trigger
 * overlaps. Both kinds of contact go to the contact book, which delivers last. Queries between
 * steps also test the solids that have come on since, as the solver cannot find those yet.
 */
namespace Threefold.Engine;

/// <summary>The live bodies and colliders of one run, and the order of work in a physics step.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>A projectile is set down this far clear of what it hit, so that the contact ends.</summary>
    private const float Clearance = 1e-3f;

    private readonly Solver solver = new();
    private readonly ContactBook contacts = new();
    private readonly List<RigidBody> bodies = [];
    private readonly LayerIndex solids = new();

    /// <summary>Triggers and projectiles: few, fast and short-lived, so they are kept out of the solver.</summary>
    private readonly LayerIndex loose = new();

    /// <summary>Those that have come on since the last step, which the solver does not know yet.</summary>
    private readonly List<Collider> newSolids = [];
    private readonly List<Collider> overlapping = [];
    private readonly Stack<Hits> spareHits = [];
    private int colliderCount;

    public CollisionMatrix Matrix { get; set; } = CollisionMatrix.Everything();

    public bool IsEmpty => bodies.Count == 0 && !solids.HasAny(LayerMask.All) && !loose.HasAny(LayerMask.All);

    /// <summary>
    /// Ids rise from 1 and are what Hits sorts by, so a lower one ranks as older.
    /// </summary>
    public int NextColliderId() => ++colliderCount;

    public void Add(RigidBody body)
    {
        body.Slot = bodies.Count;
        bodies.Add(body);
    }

    public void Remove(RigidBody body)
    {
        // The last body takes the freed slot, so removal needs no search but changes the order of
        // bodies.
        var last = bodies[^1];
        bodies[body.Slot] = last;
        last.Slot = body.Slot;
        bodies.RemoveAt(bodies.Count - 1);
    }

    public void Add(Collider collider)
    {
        (collider.InSolver ? solids : loose).Add(collider);
        if (!collider.InSolver)
            return;
        newSolids.Add(collider);
        if (collider.Body is not { } body)
            return;
        if (body.Kind == BodyKind.Dynamic && (body.Solid is not null || collider is not CircleCollider))
            throw new InvalidOperationException(
                $"The dynamic body '{body.Node.Name}' may have only one solid collider, and that a circle."
            );
        body.Solid = collider;
    }

    /// <summary>
    /// InSolver picks the index here as it did in Add, so it must not change while the collider is
    /// filed.
    /// </summary>
    public void Remove(Collider collider)
    {
        (collider.InSolver ? solids : loose).Remove(collider);
        // Only a solid without a grid slot can still be waiting, which spares the others a search
        // through the list.
        if (collider is { InSolver: true, GridSlot: SolidGrid.NoSlot })
            newSolids.Remove(collider);
        collider.GridSlot = SolidGrid.NoSlot;
        if (collider.Body?.Solid == collider)
            collider.Body.Solid = null;
        // Each Close has to take its contact out of this chain, or the loop would not end.
        while (collider.Contacts.Count > 0)
            collider.Contacts.Oldest!.Close();
    }

    public void Step(float seconds)
    {
        // Layers are brought up to date first, because the solver and the matrix lookups below go
        // by the filed layer.
        solids.Refile();
        loose.Refile();
        foreach (var body in bodies)
            body.BeginStep(seconds);
        newSolids.Clear();
        solver.Step(seconds, solids, Matrix, contacts);
        foreach (var collider in loose)
            // In a corner, being turned by one wall can put another in the way.
            if (!collider.IsTrigger && Rebound(collider))
                Rebound(collider);
        ShowBodies(1);
        FindOverlaps();
        contacts.Deliver();
    }

    public void ShowBodies(float progress)
    {
        foreach (var body in bodies)
            body.Show(progress);
    }

    public Hits Query(in Hull area, LayerMask mask)
    {
        // Collect reads the hulls of loose colliders as they stand, so they are measured afresh
        // for whatever has moved since the step.
        foreach (var collider in loose.On(mask))
            collider.Measure();

        var hits = Hits.Take(spareHits);
        Collect(area, mask, hits.Found);
        foreach (var collider in newSolids)
        {
            collider.Measure();
            if (mask.Contains(collider.Node.Layer) && area.Overlaps(collider.Hull))
                hits.Found.Add(collider);
        }
        hits.Sort();
        return hits;
    }

    /// <summary>Sweeps a projectile against each obstacle as seen from that obstacle, which may have moved too.</summary>
    private bool Rebound(Collider projectile)
    {
        if (projectile.Body is not { } body)
            return false;
        bool hit = false;
        projectile.Measure();
        var end = projectile.Hull.Center;
        var start = end - body.Travel;
        // Anything but a circle is swept as the circle around its box: a half size of (3, 4) gives
        // radius 5.
        var radius = projectile.Hull.IsCircle ? projectile.Hull.Radius : projectile.Hull.HalfSize.Length();
        foreach (var obstacle in solids.On(Matrix[projectile.Layer]))
        {
            var hull = obstacle.Hull;
            // Start and end are taken relative to the obstacle's own places at those times. If the
            // projectile goes from x = 0 to 3 while the obstacle goes from 5 to 4, the path is -5
            // to -1; with radii adding up to 2, the depth is 1.
            if (!hull.Stops(start - obstacle.PreviousCenter, end - hull.Center, radius, out var normal, out var depth))
                continue;
            var push = normal * (depth + Clearance);
            // Later obstacles are tested against the corrected end point.
            end += push;
            body.Shift(push);
            // Turns only a velocity that points into the surface, so one already leaving is not
            // sent back in. With normal (1, 0), (-3, 1) becomes (3, 1).
            if (Vector2.Dot(body.Velocity, normal) < 0)
                body.Velocity = Vector2.Reflect(body.Velocity, normal);
            contacts.Touch(projectile, obstacle);
            hit = true;
        }
        return hit;
    }

    private void FindOverlaps()
    {
        // All are measured before any is tested, since triggers are compared with other loose
        // colliders too.
        foreach (var collider in loose)
            collider.Measure();
        foreach (var trigger in loose)
        {
            if (!trigger.IsTrigger)
                continue;
            overlapping.Clear();
            Collect(trigger.Hull, Matrix[trigger.Layer], overlapping);
            foreach (var other in overlapping)
            {
                // A trigger finds itself, and perhaps others on its own body. Two colliders
                // without a body do not count as one object.
                var sameObject = other == trigger || (trigger.Body is not null && other.Body == trigger.Body);
                if (!sameObject && ((trigger.Listeners | other.Listeners) & ContactEvents.Triggers) != 0)
                    contacts.Touch(trigger, other);
            }
        }
    }

    /// <summary>
    /// Appends in no useful order and leaves measuring the loose colliders to the caller.
    /// </summary>
    private void Collect(in Hull area, LayerMask mask, List<Collider> found)
    {
        if (solids.HasAny(mask))
            solver.Collect(area, mask, found);
        foreach (var collider in loose.On(mask))
            if (area.Overlaps(collider.Hull))
                found.Add(collider);
    }
}
