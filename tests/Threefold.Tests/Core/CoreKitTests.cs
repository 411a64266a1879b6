/*
 * Checks the engine's shared building blocks: singletons and popups, object pools, the event bus
 * and repeated actions. The tests run on EngineTest, which supplies the scene and the Step and Run
 * calls that move time on. Most pool tests share the Spark template and follow its copies by
 * identity and by IsAlive, so the number of steps between requests matters: the pool looks for
 * spare copies every 81 steps. Host and Popup are minimal subclasses, with Popup recording its
 * callbacks in order.
 */
using Threefold.Engine.Tests;

namespace Threefold.Tests;

public class CoreKitTests : EngineTest
{
    /// <summary>
    /// The 60 seconds keep copies from returning to the pool by themselves while a test is still
    /// counting them.
    /// </summary>
    private static readonly Template<ReturnToPoolAfterSec> Spark = new(
        "Spark",
        node => node.Add(new ReturnToPoolAfterSec { hideDuration = 60 })
    );

    /// <summary>
    /// Idle copies are inactive, so they have to be included for the count to give the pool's whole
    /// size.
    /// </summary>
    private static int Sparks => Scenes.FindAll<ReturnToPoolAfterSec>(includeInactive: true).Count;

    [Fact]
    public void The_first_singleton_stays_and_goes_with_its_scene()
    {
        Host? first = null;
        Scenes.Load("Twins", scene => (first, _) = (scene.Place(new Host()), scene.Place(new Host())));
        Assert.Same(first, Assert.Single(Scenes.FindAll<Host>()));
        Assert.Same(first, Host.instance);
        Scenes.Unload();
        Assert.Null(Host.instance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_is_made_once_and_opens_once_per_showing_even_in_a_pause(bool scalesIn)
    {
        // With time standing still, opening and closing can finish only if they do not depend on
        // scaled time.
        Time.Scale = 0;
        var host = Scene.Place(new Host());
        var template = new Template<Popup>("Popup", node => node.Add(new Popup(node, scalesIn)));
        var popup = host.ShowPopup(template, host.Node);
        // The handlers are attached after ShowPopup has returned, and "shown" is still expected,
        // so the first onShow must be raised later than that call.
        popup.onShow = () => popup.Calls.Add("shown");
        popup.onHide = () => popup.Calls.Add("hidden");
        Assert.Equal(scalesIn, popup.popup.Active);
        Run(0.2f);
        popup.HidePopup();
        Run(0.2f);
        Assert.Same(popup, host.ShowPopup(template, host.Node));
        Run(0.2f);
        popup.ForceClosePopup();
        // Loading happens once for both showings. ForceClosePopup leaves no second "hidden", as it
        // does not raise onHide.
        Assert.Equal("load opened shown hidden load opened shown", string.Join(' ', popup.Calls));
    }

    [Fact]
    public void A_copy_returned_twice_is_handed_out_once_and_is_not_trimmed_while_in_use()
    {
        var (copy, other) = (Spark.GetPooledInstance(), Spark.GetPooledInstance());
        copy.ReturnToPool();
        // Were the second return queued as well, the copy would be handed out twice and the
        // request for the other one below would get it instead.
        copy.ReturnToPool();
        other.ReturnToPool();
        Assert.Same(copy, Spark.GetPooledInstance());
        Assert.Same(other, Spark.GetPooledInstance());
        // 200 steps take in at least two trim checks, and a copy in use must survive them.
        Step(200);
        Assert.True(copy.IsLive);
        Assert.NotSame(copy, Spark.GetPooledInstance());
    }

    [Fact]
    public void A_pool_with_copies_to_spare_trims_one_per_interval_and_is_remade_in_the_next_scene()
    {
        const int interval = 81;
        var copies = Enumerable.Range(0, 3).Select(_ => Spark.GetPooledInstance()).ToList();
        copies.ForEach(copy => copy.ReturnToPool());
        // Waking the node by hand, with no request to the pool, is enough for the returned copy to
        // count as in use.
        copies[1].Node.Active = true;
        // The requests emptied the queue in the first interval; a copy must stay idle through thirty more before the
        // first trim.
        Step(interval * 30);
        Assert.All(copies, copy => Assert.True(copy.IsAlive));
        Step(interval);
        Assert.Equal([false, true, true], copies.Select(copy => copy.IsAlive));
        // The last idle copy is the reserve above the one in use.
        Step(162);
        Assert.Equal([false, true, true], copies.Select(copy => copy.IsAlive));
        // A pool belongs to its scene, so the new copy must hang under a new pool node in the
        // scene "Next".
        Scenes.Load("Next", _ => { });
        Assert.Equal("Next/Spark Pool/Spark", Spark.GetPooledInstance().Node.ToString());
    }

    /// <summary>
    /// The four copies give a reserve of one, which is added to the most in use at a time: 3 + 1 =
    /// 4, 2 + 1 = 3, 0 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    public void A_pool_keeps_a_quarter_of_its_copies_idle_above_its_busiest_moment(int inUse, int kept)
    {
        var copies = Enumerable.Range(0, 4).Select(_ => Spark.GetPooledInstance()).ToList();
        copies.ForEach(copy => copy.ReturnToPool());
        for (int i = 0; i < inUse; i++)
            Spark.GetPooledInstance();
        // Long enough for every copy beyond the reserve to be given up, and short of the copies' own return.
        Step(81 * 36);
        Assert.Equal(kept, copies.Count(copy => copy.IsAlive));
    }

    [Fact]
    public void A_readied_pool_keeps_what_it_was_readied_with_and_trims_what_a_rush_added()
    {
        Spark.ReadyPool(4);
        Assert.Equal(4, Sparks);
        // Six requests use up the four readied copies and build two more. With all six back and
        // idle, trimming must stop at four and not go down to a quarter.
        var rush = Enumerable.Range(0, 6).Select(_ => Spark.GetPooledInstance()).ToList();
        rush.ForEach(copy => copy.ReturnToPool());
        Step(81 * 40);
        Assert.Equal(4, Sparks);
    }

    [Fact]
    public void Every_copy_coming_back_at_once_from_elsewhere_builds_nothing()
    {
        var holder = Scene.Add("Holder");
        var copies = Enumerable.Range(0, 41).Select(_ => Spark.GetPooledInstance()).ToList();
        copies.ForEach(copy => copy.Node.SetParent(holder));
        static long Return(IEnumerable<PooledObject> copies) =>
            Garbage.Of(() =>
            {
                foreach (var copy in copies)
                    copy.ReturnToPool();
            });
        // The first return may set up what the pool needs, so its cost is not checked. The other
        // 40 must allocate nothing, though each copy has been moved under another parent.
        Return(copies.Take(1));
        Assert.Equal(0, Return(copies.Skip(1)));
    }

    [Fact]
    public void A_copy_taken_again_ranks_in_queries_as_a_fresh_one_would()
    {
        var template = new Template<ReturnToPoolAfterSec>(
            "Target",
            node =>
            {
                node.Add(new CircleCollider { Radius = 1 });
                return node.Add(new ReturnToPoolAfterSec { hideDuration = 60 });
            }
        );
        var first = template.GetPooledInstance();
        var fresh = template.GetPooledInstance();
        first.ReturnToPool();
        // The copy's second life begins after fresh was made, so it now counts as the younger of
        // the two.
        var again = template.GetPooledInstance();
        Assert.Same(first, again);
        Step();

        // Hits come oldest first, and in this life the copy came on after the fresh one.
        using var hits = Physics.OverlapCircle(Vector2.Zero, 1, LayerMask.All);
        Assert.Equal(2, hits.Count);
        Assert.Equal([fresh.Node, again.Node], [hits[0].Node, hits[1].Node]);
    }

    [Fact]
    public void A_pool_that_each_burst_drains_keeps_its_copies_between_bursts()
    {
        var first = Burst();
        for (int burst = 0; burst < 10; burst++)
        {
            // The 200 steps span two trim checks, yet all three copies must come back, in the same
            // order, because each burst needs them all.
            Step(200);
            Assert.Equal(first, Burst());
        }

        List<ReturnToPoolAfterSec> Burst()
        {
            var taken = Enumerable.Range(0, 3).Select(_ => Spark.GetPooledInstance()).ToList();
            taken.ForEach(copy => copy.ReturnToPool());
            return taken;
        }
    }

    [Fact]
    public void The_bus_keeps_two_registries_and_drops_a_listener_that_fails()
    {
        var bus = EventDispatcher.Instance;
        List<string> heard = [];
        // A callback with one parameter goes into a different registry from those with two. The
        // posts below, with three arguments, reach just the second registry, so "plain" is not
        // heard.
        bus.RegisterListener(EventID.Change_Language, _ => heard.Add("plain"));
        bus.RegisterListener(
            EventID.Change_Language,
            (_, _) =>
            {
                heard.Add("failing");
                throw new InvalidOperationException();
            }
        );
        bus.RegisterListener(EventID.Change_Language, (_, _) => heard.Add("aware"));
        bus.PostEvent(EventID.Change_Language, null, null);
        bus.PostEvent(EventID.Change_Language, null, null);
        // The exception neither escapes PostEvent nor keeps "aware" from its turn, and the
        // listener that threw is gone by the second post.
        Assert.Equal(["failing", "aware", "aware"], heard);
    }

    /// <summary>
    /// The count includes the call made at the start, so three calls fall at 1 2 3 or at 0 1 2. A
    /// zero interval makes its calls at once, and a count of -1 goes on without end and without
    /// "done": every 2 seconds gives 2 and 4 within the 5 seconds run.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, "1 2 3 done")]
    [InlineData(1, 3, true, "0 1 2 done")]
    [InlineData(1, 1, true, "0 done")]
    [InlineData(0, 2, false, "0 0 done")]
    [InlineData(2, -1, false, "2 4")]
    public void A_repeated_action_keeps_its_count(float interval, int count, bool doOnStart, string expected)
    {
        // Times are rounded to whole seconds, which hides the fraction of a frame by which a call
        // may be late.
        List<string> calls = [];
        Scene
            .Place(new Host())
            .DoActionEveryTime(interval, count, () => calls.Add($"{Time.Now:0}"), () => calls.Add("done"), doOnStart);
        Run(5);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    private sealed class Host : PopupManager<Host>;

    private sealed class Popup : PopupSingleton<Popup>
    {
        public Popup(Node node, bool scalesIn)
        {
            popup = node.AddChild(new Node { Active = false });
            // Giving transBG a node selects the opening that scales in; null selects the plain
            // one.
            transBG = scalesIn ? popup : null;
        }

        public List<string> Calls { get; } = [];

        public override void LoadData() => Calls.Add("load");

        protected override void OnOpened() => Calls.Add("opened");
    }
}
