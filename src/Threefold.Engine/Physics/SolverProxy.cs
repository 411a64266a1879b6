using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Threefold.Engine;

/// <summary>
/// One solid collider inside the library: a body of its own at the shape's centre. It is kept for the collider's
/// whole life and only switched off and on, so pooling allocates nothing.
/// </summary>
internal sealed class SolverProxy
{
    /// <summary>Differences below this are rounding, not a move or a resize.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>The library needs polygons to have an area, so an edge is a very thin box.</summary>
    private const float MinHalfSize = 0.01f;

    private readonly Collider collider;
    private readonly Body body;
    private Fixture fixture;
    private Hull shape;

    public SolverProxy(World world, Collider collider)
    {
        this.collider = collider;
        body = world.CreateBody();
        body.Enabled = false;
        body.FixedRotation = true;
        body.SleepingAllowed = false;
        fixture = CreateFixture(collider.Hull);
    }

    /// <summary>Hands the collider's shape, layer and motion to the library.</summary>
    public void Push(LayerMask meets)
    {
        var hull = collider.Hull;
        var reshaped = Reshape(hull);
        if (reshaped || Differ(hull.Center, ToEngine(body.Position)) || Differ(hull.Axis, shape.Axis))
        {
            var center = ToSolver(hull.Center);
            body.SetTransformIgnoreContacts(ref center, MathF.Atan2(hull.Axis.Y, hull.Axis.X));
            shape = hull;
        }
        fixture.CollisionCategories = (Category)(1 << collider.Layer);
        fixture.CollidesWith = (Category)meets.Bits;

        if (collider.Body is { Kind: BodyKind.Dynamic, IsLive: true } owner)
        {
            body.BodyType = BodyType.Dynamic;
            body.Mass = owner.Mass;
            body.LinearVelocity = ToSolver(owner.Velocity);
        }
        else
            body.BodyType = BodyType.Static;
        body.Enabled = true;
    }

    /// <summary>Takes back what the step did to a dynamic body.</summary>
    public void Pull()
    {
        if (body.BodyType != BodyType.Dynamic || collider.Body is not { } owner)
            return;
        var center = ToEngine(body.Position);
        owner.Shift(center - collider.Hull.Center);
        owner.Velocity = ToEngine(body.LinearVelocity);
        collider.Hull = collider.Hull with { Center = center };
    }

    public void ReportTouches(ContactBook contacts)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            if (edge.Contact.IsTouching)
                contacts.Touch(collider, (Collider)edge.Other.Tag);
    }

    public void SwitchOff() => body.Enabled = false;

    public void Destroy() => body.World?.Remove(body);

    public static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 ToEngine(SolverVector vector) => new(vector.X, vector.Y);

    private static bool Differ(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > Tolerance * Tolerance;

    private bool Reshape(in Hull hull)
    {
        if (MathF.Abs(hull.Radius - shape.Radius) <= Tolerance && !Differ(hull.HalfSize, shape.HalfSize))
            return false;
        if (fixture.Shape is CircleShape circle)
            circle.Radius = hull.Radius;
        else
        {
            body.Remove(fixture);
            fixture = CreateFixture(hull);
        }
        return true;
    }

    private Fixture CreateFixture(in Hull hull)
    {
        var half = Vector2.Max(hull.HalfSize, new Vector2(MinHalfSize));
        var created = body.CreateFixture(
            collider is CircleCollider
                ? new CircleShape(hull.Radius, density: 0)
                : new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y), density: 0)
        );
        created.Friction = 0;
        body.Tag = collider;
        shape = hull with { Axis = Vector2.Zero };
        return created;
    }
}
