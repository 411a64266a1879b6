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
            second.Node.Active = false;
            throw new InvalidOperationException();
        };
        Step();
        Assert.Equal(["a frame", "b disable", "c frame"], calls);
        Assert.Single(Faults);
        Faults.Clear();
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
        Assert.True(Vector2.Distance(new(10, -2), carried.Position) < 1e-4);
    }

    [Fact]
    public void A_prototype_stays_asleep_and_lasts_for_one_run()
    {
        var template = new Template<Probe>("p", node => node.Add(new Probe(calls)));
        var prototype = template.Prototype;
        Assert.Empty(calls);
        Assert.True(Template.Instantiate(prototype).IsLive);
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
            Rng.Cosmetic.NextBytes(new byte[sparks]);
            return [.. Enumerable.Range(0, 50).Select(_ => Rng.Range(5, 2))];
        }
        Assert.Equal(Draw(7, sparks: 0), Draw(7, sparks: 9));
        Assert.NotEqual(Draw(7, 0), Draw(8, 0));
        Assert.Equal([3, 4, 5], Draw(7, 0).Distinct().Order());
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? EachFrame { get; set; }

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

        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
