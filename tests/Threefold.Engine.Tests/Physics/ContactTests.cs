/*
 * Checks when contacts begin and end, which layers and shapes meet, and what searches find. Most
 * tests place colliders, step the simulation and then compare the texts that a Listener has
 * gathered, in order. Unless set otherwise, circles have a radius of 0.5 and boxes a side of 1,
 * and the expected distances rest on that.
 */
namespace Threefold.Engine.Tests;

public class ContactTests : PhysicsTest
{
    /// <summary>
    /// The balls touch at a distance of 1, so the enemy closes the gap of 0.2 in 0.1 s and leans on
    /// the heavy hero for the rest of the run.
    /// </summary>
    [Theory]
    [InlineData("collider")]
    [InlineData("node")]
    [InlineData("destroy")]
    public void Switching_a_collider_off_ends_its_contacts_at_once(string how)
    {
        var hero = Ball("hero", Vector2.Zero, mass: 1000).Node.Add(new Listener());
        var enemy = Ball("enemy", new(1.2f, 0), new(-2, 0)).Node;
        Run(0.4f);
        Assert.Equal(["hit enemy"], hero.Heard);
        Assert.True(hero.Stays > 5);

        if (how == "collider")
            enemy.Get<Collider>()!.Enabled = false;
        else if (how == "node")
            enemy.Active = false;
        else
            enemy.Destroy();

        // No step runs between the switch and this check, so the end must be reported by the
        // switch itself. The short run afterwards shows that it is not reported twice.
        Assert.Equal(["hit enemy", "parted enemy"], hero.Heard);
        Run(0.1f);
        Assert.Equal(2, hero.Heard.Count);
    }

    /// <summary>
    /// The saw has no body and goes from x = -3 to 3 by setting its position, so the trigger on its
    /// child must follow the parent. It passes over the post without pushing it.
    /// </summary>
    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Static)]
    public void A_child_trigger_moved_by_its_node_meets_any_kind_of_body(BodyKind kind)
    {
        var post = Ball("post", Vector2.Zero);
        post.Kind = kind;
        var saw = Place("saw", new(-3, 0));
        var blade = saw.AddChild("blade").With(new CircleCollider { IsTrigger = true }).Add(new Listener());
        for (int i = 0; i < 60; i++)
        {
            saw.Position += new Vector2(0.1f, 0);
            Step();
        }
        Assert.Equal(["entered post", "left post"], blade.Heard);
        Assert.Equal(Vector2.Zero, post.Position);
    }

    /// <summary>
    /// At first the ring covers x from -1 to 0. A scale of -4 mirrors its offset to 2 and widens
    /// its radius to 2, so it reaches x = 4 and meets near, whose edge is at 3.5. Turned by 90
    /// degrees, the line runs from (0, 3) up to (0, 6), the centre of above.
    /// </summary>
    [Fact]
    public void Shapes_follow_scale_rotation_and_offset()
    {
        Ball("near", new(4, 0));
        Ball("above", new(0, 6));
        var ring = new Listener();
        var line = new Listener();
        Place("ring", Vector2.Zero, new CircleCollider { IsTrigger = true, Offset = new(-0.5f, 0) }, ring);
        Place("line", new(0, 3), new EdgeCollider { IsTrigger = true, To = new(3, 0) }, line);
        Step(2);
        Assert.Empty(ring.Heard.Concat(line.Heard));

        ring.Node.LocalScale = new(-4, 4);
        line.Node.Rotation = 90;
        Step(2);
        Assert.Equal(["entered near"], ring.Heard);
        Assert.Equal(["entered above"], line.Heard);
    }

    /// <summary>
    /// The tip overlaps both balls at once. Its first contact switches the bullet off and on and
    /// sends it to x = 50, so the second overlap of that step belongs to a life that has ended and
    /// must be dropped. Either ball may come first, so only the start of the text is checked.
    /// </summary>
    [Fact]
    public void A_bullet_spent_on_one_enemy_hits_no_other_even_if_it_is_reused_in_that_step()
    {
        Ball("a", new(-0.6f, 0));
        Ball("b", new(0.6f, 0));
        var bullet = new Listener();
        Place("bullet", Vector2.Zero, new RigidBody(), bullet)
            .AddChild("tip")
            .Add(new CircleCollider { IsTrigger = true });
        bullet.OnEntered = _ =>
        {
            bullet.Node.Active = false;
            bullet.Node.Active = true;
            bullet.Node.Position = new(50, 0);
        };
        Run(0.1f);
        Assert.StartsWith("entered", Assert.Single(bullet.Heard));
    }

    /// <summary>
    /// The ball crosses the solid edge and the trigger mist on layer 3 unheard, and stops at the
    /// wall: its face is at 4.5, less the ball's radius of 0.5 gives 4.
    /// </summary>
    [Fact]
    public void Only_layers_that_the_matrix_pairs_meet()
    {
        Physics.Matrix = new CollisionMatrix().Allow(1, 2);
        var ball = Ball("ball", Vector2.Zero, new(5, 0));
        var listener = ball.Node.Add(new Listener());
        ball.Node.Layer = 1;
        Place("edge", new(2, 0), new BoxCollider()).Layer = 3;
        Place("mist", new(3, 0), new BoxCollider { IsTrigger = true }).Layer = 3;
        Place("wall", new(5, 0), new BoxCollider()).Layer = 2;
        Run(2);
        Assert.Equal(["hit wall"], listener.Heard);
        Assert.Equal(4, ball.Position.X, 0.03f);
    }

    [Fact]
    public void Searches_are_masked_ordered_and_safe_while_things_die()
    {
        // Places the balls at x = 3, 1, -1 and -3. The circle of 2.6 overlaps all four, since the
        // outer ones reach in to 2.5.
        var balls = Enumerable.Range(0, 4).Select(i => Ball($"{i}", new(3 - 2 * i, 0)).Node).ToArray();
        balls[3].Layer = 1;
        Place("shot", new(0, 5), new BoxCollider { IsTrigger = true });
        var mask = LayerMask.Of(0);

        List<string> met = [];
        using (var hits = Physics.OverlapCircle(Vector2.Zero, 2.6f, mask))
        {
            foreach (var hit in hits)
            {
                met.Add($"{hit.Node.Name} of {Physics.CountInCircle(Vector2.Zero, 2.6f, LayerMask.All)}");
                // Switches off a hit that the loop has yet to reach; the loop must skip it, and
                // the next count must fall from 4 to 3.
                balls[1].Active = false;
            }
        }
        Assert.Equal(["0 of 4", "2 of 3"], met);

        // The circle's top is at 4.3 and the underside of shot at 4.5, so nothing is met until the
        // sweep of 0.3 lifts it to 4.6.
        Assert.Equal(0, Physics.CountInCircle(new(0, 3.3f), 1, mask));
        using var swept = Physics.SweepCircle(new(0, 3.3f), 1, new(0, 0.3f), mask);
        Assert.Equal("shot", swept[0].Node.Name);
    }

    [Fact]
    public void A_collider_inside_many_triggers_at_once_hears_each_and_grows_nothing()
    {
        var areas = Enumerable
            .Range(0, 40)
            .Select(i => Place($"area {i}", new(0, 100), new CircleCollider { IsTrigger = true }))
            .ToArray();
        var first = Place("first", new(-50, 0), new CircleCollider(), new Counter());
        var second = Place("second", new(50, 0), new CircleCollider(), new Counter());

        // All close over one collider; one leaves from the middle of its contacts, then the rest go together.
        void Crowd(Node target)
        {
            foreach (var area in areas)
                area.Position = target.Position;
            Step();
            // This area is off while it is moved away, and is switched on again only after the
            // steps, so it ends its contact alone, ahead of the other 39.
            areas[20].Active = false;
            foreach (var area in areas)
                area.Position = new(0, 100);
            Step(2);
            areas[20].Active = true;
        }

        // The book's own lists grow in the first rounds.
        Step();
        Crowd(first);
        Crowd(first);
        // Measures on a collider that has not been crowded before, so the lists of a single
        // collider must not grow either.
        Assert.Equal(0, Garbage.Of(() => Crowd(second)));
        // Two rounds of 40 areas reach first and one round reaches second, with as many ends as
        // beginnings.
        Assert.Equal([(80, 80), (40, 40)], new[] { first, second }.Select(node => node.Get<Counter>()!.Heard));
    }

    /// <summary>
    /// Counts instead of writing texts as Listener does, because building strings would show up as
    /// garbage in the measured round.
    /// </summary>
    private sealed class Counter : Component
    {
        private int entered;
        private int left;

        public (int Entered, int Left) Heard => (entered, left);

        protected override void OnTriggerBegin(Collider other) => entered++;

        protected override void OnTriggerEnd(Collider other) => left++;
    }
}
