using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Threefold.Engine;

/// <summary>The physics library, tuned for a crowd: it keeps solid colliders apart and knows where they are.</summary>
internal sealed class Solver
{
    private readonly World world = new(new GridBroadPhase()) { Gravity = default };
    private readonly QueryReportFixtureDelegate collect;
    private readonly List<Collider> nearby = [];

    // Steering asks for much the same velocities at every step, so the impulses carried over from the last
    // step do most of the work and few iterations are needed.
    private SolverIterations iterations = new() { VelocityIterations = 4, PositionIterations = 2 };

    public Solver()
    {
        // Only projectiles are fast enough to tunnel, and those are swept outside the library.
        Settings.ContinuousPhysics = false;
        collect = fixture =>
        {
            nearby.Add((Collider)fixture.Body.Tag);
            return true;
        };
    }

    public SolverProxy CreateProxy(Collider collider) => new(world, collider);

    public void Step(float seconds) => world.Step(seconds, ref iterations);

    /// <summary>The solid colliders whose bounds meet the shape's. The list is reused by the next call.</summary>
    public List<Collider> Near(in Hull hull)
    {
        nearby.Clear();
        var extent = hull.Extent;
        var bounds = new AABB(SolverProxy.ToSolver(hull.Center - extent), SolverProxy.ToSolver(hull.Center + extent));
        world.QueryAABB(collect, ref bounds);
        return nearby;
    }
}
