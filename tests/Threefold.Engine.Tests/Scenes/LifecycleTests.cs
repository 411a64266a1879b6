/*
 * Checks the order in which the engine calls components, and how scenes, time, node placement,
 * prototypes and random numbers behave around those calls. Most tests put Probe components on
 * nodes, and each probe writes its node's name and the callback into a list handed to it. Setup
 * noise is cleared from that list before the action under test, and then the whole sequence is
 * compared, so an extra call fails as surely as a missing one.
 */
namespace Threefold.Engine.Tests;

public class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_then_enabled_then_started()
    {
        Scenes.Load(
            "Next",
            scene =>
            {
                scene.Add("a").With(new Probe(calls)).AddChild("b").Add(new Probe(calls));
                // Inside the builder, adding a component must call nothing. The callbacks wait
                // until the scene is whole and then go through it phase by phase, so that every
                // OnCreate comes before the first OnEnable.
                Assert.Empty(calls);
            }
        );
        Step();
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a frame, b frame",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_destroyed_node_is_gone_at_once_and_buried_at_the_end_of_the_frame()
    {
        var probe = Scene.Add("a").AddChild("b").Add(new Probe(calls));
        Step();
        calls.Clear();
        probe.Node.Parent!.Destroy();
        // Destroying the parent takes effect on the child straight away: it is disabled, no longer
        // alive and not found. Only OnDestroy waits for the end of the frame.
        Assert.False(probe.IsAlive);
        Assert.Null(Scenes.Find<Probe>());
        Assert.Equal(["b disable"], calls);
        Step(2);
        Assert.Equal(["b disable", "b destroy"], calls);
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void A_callback_that_throws_or_switches_others_off_does_not_upset_the_frame()
    {
        var first = Scene.Add("a").Add(new Probe(calls));
        var second = Scene.Add("b").Add(new Probe(calls));
        Scene.Add("c").Add(new Probe(calls));
        Step();
        calls.Clear();
        first.EachFrame = () =>
        {
            // The second probe is switched off before its turn, so it gets its disable call and no
            // frame. The exception thrown next is recorded as one fault, and the third probe still
            // runs.
            second.Node.Active = false;
            throw new InvalidOperationException();
        };
        Step();
        Assert.Equal(["a frame", "b disable", "c frame"], calls);
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void Activation_calls_its_handlers_at_once_and_only_active_objects_are_found()
    {
        var sleeper = Scene.Add("a").Hidden().Add(new Probe(calls));
        // This probe writes to a list of its own, so that calls holds only what happens to the
        // sleeper.
        var awake = Scene.Add("b").Add(new Probe([]));
        Assert.Same(awake, Scenes.Find<Probe>());

        sleeper.Node.Active = true;
        sleeper.Node.Active = false;
        sleeper.Node.Active = true;

        // OnCreate is put off until the first activation and runs once; later switches repeat only
        // enable and disable. No step is needed for these calls.
        Assert.Equal(["a create", "a enable", "a disable", "a enable"], calls);
        Assert.Same(sleeper, Scenes.Find<Probe>());
    }

    [Fact]
    public void A_removed_component_leaves_its_node_and_its_neighbour_running()
    {
        var node = Scene.Add("a");
        var (removed, kept) = (node.Add(new Probe(calls)), node.Add(new Probe(calls)));
        Step();
        calls.Clear();

        removed.Remove();
        Assert.Same(kept, node.Get<Probe>());
        Step();

        // Both probes sit on the same node and write the same name. The single "a frame" therefore
        // belongs to the kept one, and the removed one is destroyed only after that frame.
        Assert.Equal(["a disable", "a frame", "a destroy"], calls);
    }

    [Fact]
    public void Losing_focus_and_closing_both_raise_pause_before_anything_is_taken_down()
    {
        Scenes.Persistent.Add("a").Add(new Probe(calls));
        Scenes.Load("Next", _ => { });
        // Drops the create and enable calls, so the list starts with the loss of focus.
        calls.Clear();

        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        // Stopping raises pause again although the focus is back, and does so before quit, so a
        // component that saves on pause does it while everything still exists.
        GameLoop.Stop();

        Assert.Equal(
            "a blur, a pause, a focus, a resume, a pause, a quit, a disable, a destroy",
            string.Join(", ", calls)
        );
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(1.5f, 75)]
    [InlineData(4, 200)]
    public void The_time_scale_changes_the_number_of_physics_steps_and_never_their_length(float scale, int steps)
    {
        var probe = Scene.Place(new Probe(calls));
        Time.Scale = scale;
        Run(1);

        Assert.Equal(Enumerable.Repeat(0.02f, steps), probe.PhysicsSteps);
        Assert.Equal(60, calls.Count(call => call.EndsWith("frame", StringComparison.Ordinal)));
        // Time.Delta depends on where it is read: 0.02 inside a physics step, the scaled frame
        // time here.
        Assert.Equal(scale / 60, Time.Delta, 1e-6);
    }

    [Fact]
    public void Reparenting_keeps_the_local_or_the_world_placement()
    {
        var mirror = Scene.Add(
            new Node
            {
                Position = new(10, 0),
                LocalScale = new(-2, 2),
                Rotation = 90,
            }
        );
        var kept = Scene.Add(new Node { Position = new(3, 4), Rotation = 30 });
        var carried = Scene.Add(new Node { Position = new(1, 0) });
        kept.SetParent(mirror, keepWorld: true);
        carried.SetParent(mirror);
        Assert.True(Vector2.Distance(new(3, 4), kept.Position) < 1e-4);
        Assert.Equal((30, Vector2.One), (kept.Rotation, kept.WorldScale));
        // Without keepWorld, (1, 0) is read as local: the scale makes it (-2, 0), the quarter turn
        // (0, -2), and the parent's position (10, -2). The other node keeps its world position,
        // rotation and scale in spite of the mirrored parent.
        Assert.True(Vector2.Distance(new(10, -2), carried.Position) < 1e-4);
    }

    [Fact]
    public void What_is_below_a_node_follows_each_of_its_moves_whenever_it_is_read()
    {
        var top = Scene.Add(new Node());
        var child = top.AddChild("child");
        var grandchild = child.AddChild("grandchild");
        (child.LocalPosition, grandchild.LocalPosition) = (new(1, 0), new(0, 1));

        top.Position = new(10, 0);
        Assert.Equal(new Vector2(11, 1), grandchild.Position);
        top.Position = new(20, 0);
        top.Position = new(30, 0);
        // Only the child is read after these two moves, so the grandchild has missed several when
        // it is read at the end. A world position remembered from an earlier read would show
        // there.
        Assert.Equal(new Vector2(31, 0), child.Position);
        top.Position = new(40, 0);
        Assert.Equal(new Vector2(41, 1), grandchild.Position);
    }

    [Fact]
    public void A_prototype_stays_asleep_and_lasts_for_one_run()
    {
        var template = new Template<Probe>("p", node => node.Add(new Probe(calls)));
        var prototype = template.Prototype;
        Assert.Empty(calls);
        // Reading the prototype called nothing; the instance made from it lands in the top scene
        // and is created and enabled at once.
        Assert.Same(Scenes.Top, Template.Instantiate(prototype).Node.Scene);
        Assert.Equal(["p create", "p enable"], calls);
        Assert.Same(prototype, template.Prototype);
        Restart();
        Assert.NotSame(prototype, template.Prototype);
    }

    [Fact]
    public void The_same_seed_draws_the_same_numbers_whatever_the_cosmetics_draw()
    {
        int[] Draw(int seed, int sparks)
        {
            Restart(seed);
            // Takes numbers from the cosmetic source between seeding and drawing, so a shared
            // state would change the draw.
            Rng.Cosmetic.NextBytes(new byte[sparks]);
            return [.. Enumerable.Range(0, 50).Select(_ => Rng.Range(5, 2))];
        }
        Assert.Equal(Draw(7, sparks: 0), Draw(7, sparks: 9));
        Assert.NotEqual(Draw(7, 0), Draw(8, 0));
        // The bounds are given high to low: the first is included and the second is not, which
        // leaves 5, 4 and 3. Fifty draws are enough for each to turn up.
        Assert.Equal([3, 4, 5], Draw(7, 0).Distinct().Order());
    }

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Runs after the frame has been noted, so the note stays even if this action throws.
        /// </summary>
        public Action? EachFrame { get; set; }
        public List<float> PhysicsSteps { get; } = [];

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame()
        {
            Note("frame");
            EachFrame?.Invoke();
        }

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Kept apart from calls, because the length of each step matters here and not its place
        /// among the callbacks.
        /// </summary>
        protected override void OnPhysicsStep() => PhysicsSteps.Add(Time.Delta);

        protected override void OnApplicationFocus(bool focused) => Note(focused ? "focus" : "blur");

        protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnApplicationQuit() => Note("quit");

        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
