using Xunit.Abstractions;

namespace Threefold.Engine.Tests;

public class CrowdTests(ITestOutputHelper output) : PhysicsTest
{
    private const int CrowdSize = 350;
    private const float Radius = 0.4f;

    [Fact]
    public void A_crowd_pressing_on_one_spot_neither_piles_up_nor_shakes()
    {
        var crowd = Gather();
        Run(20);
        var before = Places(crowd);
        Step();
        var middle = Places(crowd);
        Step();
        var after = Places(crowd);

        float shake = Enumerable.Range(0, CrowdSize).Average(i => (after[i] - 2 * middle[i] + before[i]).Length());
        float closest = after.Min(a => after.Where(b => b != a).Min(b => Vector2.Distance(a, b)));
        output.WriteLine($"shake {shake}, closest {closest}");
        Assert.InRange(shake, 0, 0.002f);
        Assert.InRange(closest, 1.5f * Radius, 2 * Radius);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_after_a_restart()
    {
        Vector2[] Play()
        {
            Restart(seed: 7);
            var crowd = Gather();
            for (int i = 0; i < 200; i++)
            {
                Recycle(Rng.Pick(crowd));
                Step();
            }
            return Places(crowd);
        }
        Assert.Equal(Play(), Play());
    }

    private static Node[] Gather()
    {
        Place("hero", Vector2.Zero, new CircleCollider());
        return [.. Enumerable.Range(0, CrowdSize).Select(_ => Figure())];
    }

    private static Node Figure()
    {
        var body = new RigidBody();
        return Place(
            "figure",
            Rng.InsideUnitCircle() * 16,
            body,
            new CircleCollider { Radius = Radius },
            new Chaser(body)
        );
    }

    private static void Recycle(Node figure)
    {
        figure.Active = false;
        figure.Active = true;
        figure.Position = Vector2.UnitX.Rotated(Rng.Range(0f, 360f)) * 12;
    }

    private static Vector2[] Places(Node[] crowd) => [.. crowd.Select(figure => figure.Position)];

    private sealed class Chaser(RigidBody body) : Component
    {
        protected override void OnPhysicsStep() => body.Velocity = -body.Position.Normalized() * 2;
    }
}
