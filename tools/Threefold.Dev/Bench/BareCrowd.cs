using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Threefold.Dev;

/// <summary>
/// The benchmark's yardstick: circles that walk at one spot, in the physics library as it comes and with nothing of
/// the game or the engine. Only its continuous collision is off, which a walking crowd does not need.
/// </summary>
internal sealed class BareCrowd
{
    private const float Radius = 0.4f;
    private const float Speed = 1.5f;

    /// <summary>Between neighbours at the start, along a sunflower's spiral.</summary>
    private const float Spacing = 0.6f;
    private const float GoldenAngle = 137.5f;

    private readonly World world = new(LibraryVector.Zero);
    private readonly Body[] bodies;

    public BareCrowd(int size)
    {
        Settings.ContinuousPhysics = false;
        bodies = [.. Enumerable.Range(1, size).Select(Add)];
    }

    /// <summary>Steers the crowd and steps it. Only the step is timed.</summary>
    public TimeSpan TimeStep()
    {
        foreach (var body in bodies)
        {
            var velocity = new Vector2(body.Position.X, body.Position.Y).Normalized() * -Speed;
            body.LinearVelocity = new LibraryVector(velocity.X, velocity.Y);
        }
        long start = Stopwatch.GetTimestamp();
        world.Step(Time.PhysicsStep);
        return Stopwatch.GetElapsedTime(start);
    }

    private Body Add(int number)
    {
        var place = new Vector2(Spacing * MathF.Sqrt(number), 0).Rotated(number * GoldenAngle);
        var body = world.CreateBody(new LibraryVector(place.X, place.Y), bodyType: BodyType.Dynamic);
        body.FixedRotation = true;
        body.CreateCircle(Radius, density: 1).Friction = 0;
        return body;
    }
}
