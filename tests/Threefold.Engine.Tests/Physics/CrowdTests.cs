/*
 * Presses hundreds of circles towards the origin and checks that they stay apart, keep out of
 * large blocks, repeat exactly from a seed and allocate nothing. Figure builds one member, whose
 * Chaser sets its velocity before the physics moves it. Gather adds a hero in the centre, and
 * Recycle sends a member back out so that the crowd never comes to rest. Where they start and who
 * is recycled come from Rng, so the seed decides the run.
 */
namespace Threefold.Engine.Tests;

public class CrowdTests : PhysicsTest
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

        // The second difference of three positions in a row is zero for steady motion, so only a
        // change of pace or direction counts as shaking. Steps of 0.01 and then 0.01 give 0, while
        // 0.01 forth and back gives 0.02.
        float shake = Enumerable.Range(0, CrowdSize).Average(i => (after[i] - 2 * middle[i] + before[i]).Length());
        float closest = after.Min(a => after.Where(b => b != a).Min(b => Vector2.Distance(a, b)));
        Assert.InRange(shake, 0, 0.002f);
        // Circles that just touch are 2 * Radius = 0.8 apart; the pressure may squeeze a pair to
        // 0.6 at the closest.
        Assert.InRange(closest, 1.5f * Radius, 2 * Radius);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(30, false)]
    [InlineData(0, true)]
    public void A_crowd_is_held_back_by_what_is_too_large_for_the_grid(float turn, bool round)
    {
        const float HalfWidth = 3;
        Collider shape = round
            ? new CircleCollider { Radius = HalfWidth }
            : new BoxCollider { Size = new(2 * HalfWidth) };
        var block = Place("block", Vector2.Zero, shape);
        block.Rotation = turn;
        // Puts one collider thousands of units away, so the world spans far more than the crowd
        // fills.
        Place("stray", new(5000, -900), new CircleCollider());
        Node[] crowd = [.. Enumerable.Range(0, 100).Select(_ => Figure())];
        // Figures may start inside the block, so this time must also be enough to push them out.
        Run(12);

        // ToLocal undoes the turn of the block. In its own axes a point is outside the box when
        // its larger coordinate exceeds 3, and outside the circle when its length does, so the
        // closest figure should be near 3 + 0.4.
        float closest = Places(crowd)
            .Select(place => Vector2.Abs(block.ToLocal(place)))
            .Min(place => round ? place.Length() : Math.Max(place.X, place.Y));
        Assert.InRange(closest, HalfWidth + 0.8f * Radius, HalfWidth + Radius);
    }

    /// <summary>
    /// Both runs restart with the same seed and recycle a random figure before every step. The
    /// positions are compared exactly, so any draw from Rng or any order of contacts that differs
    /// between the runs shows up.
    /// </summary>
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

    [Fact]
    public void An_animated_crowd_under_fire_draws_in_a_few_calls_and_allocates_nothing()
    {
        Scene.Place(new Camera { OrthographicSize = 24 });
        var crowd = Gather();
        Sprite[] frames = [Sprite.Load("fx/skull"), Sprite.Load("fx/puff")];
        foreach (var figure in crowd)
            figure.Add(new FrameAnimation(figure.Add(new SpriteRenderer { SortByY = true }), frames, 8));
        var saw = Place("saw", Vector2.Zero, new CircleCollider { IsTrigger = true }, new Blaster());
        saw.Add(new Trail(Sprite.Load("fx/line_soft")));
        saw.Add(new ParticleEffect("fire"));

        var list = new DrawList();
        void FightForASecond()
        {
            for (int frame = 0; frame < 60; frame++)
            {
                Recycle(Rng.Pick(crowd));
                // Six degrees a frame take the saw once around a circle of radius 4 in 60 frames,
                // through the thick of the crowd.
                saw.Position = new Vector2(4, 0).Rotated(frame * 6);
                GameLoop.Step(FrameSeconds, list);
            }
        }

        // Lists grow whenever the crowd sets a new record, and then stay.
        Assert.Equal(0, Enumerable.Range(0, 20).Min(_ => Garbage.Of(FightForASecond)));
        Assert.True(saw.Get<Blaster>()!.Victims > 0);
        Assert.True(list.QuadCount > CrowdSize);
        Assert.InRange(list.DrawCalls, 1, 10);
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

    /// <summary>
    /// Reuses a figure as a pool would: off and on, then to a random place 12 units from the
    /// centre. Its contacts at the old place must not follow it.
    /// </summary>
    private static void Recycle(Node figure)
    {
        figure.Active = false;
        figure.Active = true;
        figure.Position = Vector2.UnitX.Rotated(Rng.Range(0f, 360f)) * 12;
    }

    private static Vector2[] Places(Node[] crowd) => [.. crowd.Select(figure => figure.Position)];

    private sealed class Blaster : Component
    {
        public int Victims { get; private set; }

        /// <summary>
        /// Searches from within a contact callback, so the search has to work while contacts are
        /// being reported, and without allocating.
        /// </summary>
        protected override void OnTriggerBegin(Collider other)
        {
            using var hits = Physics.OverlapCircle(other.Node.Position, 2, LayerMask.All);
            Victims += hits.Count;
        }
    }

    private sealed class Chaser(RigidBody body) : Component
    {
        /// <summary>
        /// Set anew in every step, so a push from a neighbour does not change the figure's speed of
        /// 2 for long.
        /// </summary>
        protected override void OnPhysicsStep() => body.Velocity = -body.Position.Normalized() * 2;
    }
}
