/*
 * Exercises Rig against a small puppet written as JSON into a temporary content folder. The
 * constructor redirects Content.Root, writes the puppet and spawns a rig whose events go into
 * seen; tests add completions and routine notes to the same list, so its order is what they
 * compare. rig.Advance steps that one rig directly, while Run steps the engine's loop and its
 * routines. Lengths in the JSON are a hundred times the world units asserted, so a move of 200
 * reads as 2.
 */
namespace Threefold.Engine.Tests;

public sealed class RigTests : EngineTest
{
    /// <summary>
    /// Bones stand after their parents, as the loader demands. walk moves the body along x only and
    /// hop holds it up along y only, so a position shows how much of each clip is in the pose.
    /// </summary>
    private const string Puppet = """
        {
          "art": "puppet",
          "bones": {
            "aim": { "at": [100, 100] },
            "body": {},
            "arm": { "parent": "body", "at": [0, 100], "pointsAt": "aim" },
            "muzzle": { "parent": "arm", "at": [50, 0] }
          },
          "parts": { "body": { "bone": "body" } },
          "clips": {
            "walk": {
              "seconds": 1, "mix": 0.2,
              "bones": { "body": { "move": [[0, 0, 0], [1, 100, 0, "Linear"]] } },
              "events": [[0, "Start"], [0.5, "Step"], [1, "End"]]
            },
            "hop": { "seconds": 0.5, "mix": 0.2, "bones": { "body": { "move": [[0, 0, 200]] } } },
            "aim": { "seconds": 1, "bones": { "arm": { "aim": [[0, 1]] } } }
          }
        }
        """;

    /// <summary>
    /// Captured before the constructor redirects Content.Root, so that Dispose can put it back.
    /// </summary>
    private readonly string realContent = Content.Root;
    private readonly List<string> seen = [];
    private readonly Rig rig;

    public RigTests()
    {
        Content.Root = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Content.FullPath("rigs"));
        Write("puppet", Puppet);
        rig = Spawn();
        // Subscribed before any test's own handler, so an event is recorded before a handler
        // reacts to it.
        rig.EventRaised += seen.Add;
    }

    public override void Dispose()
    {
        // Must come before the root is restored: the path is read from Content.Root, which would
        // then be the real content folder.
        Directory.Delete(Content.Root, recursive: true);
        Content.Root = realContent;
        base.Dispose();
    }

    /// <summary>
    /// 2.25 s over a 1 s loop is two whole passes and a quarter. The third pass raises Start but
    /// has not reached Step at 0.5.
    /// </summary>
    [Fact]
    public void A_long_step_raises_every_event_and_completion_of_every_loop_in_order()
    {
        rig.Play(0, "walk", loop: true).Completed += () => seen.Add("done");
        rig.Advance(2.25f);
        Assert.Equal("Start Step End done Start Step End done Start", string.Join(' ', seen));
    }

    /// <summary>
    /// Two seconds is four times hop's length, so a second completion or a fall back to the setup
    /// pose would show.
    /// </summary>
    [Fact]
    public void A_clip_played_once_completes_once_and_holds_its_pose_until_the_setup_pose_is_asked_for()
    {
        rig.Play(0, "hop").Completed += () => seen.Add("done");
        Run(2);
        Assert.Equal(["done"], seen);
        AssertBodyAt(0, 2);
        rig.SetToSetupPose();
        AssertBodyAt(0, 0);
    }

    /// <summary>
    /// The handler replaces walk during its first event. A surviving walk would add Step, End and
    /// done, and a surviving queue a second Start. The waiting routine is released although walk
    /// never completed; hop has no events, so the handler does not trigger itself.
    /// </summary>
    [Fact]
    public void A_replaced_entry_raises_nothing_more_drops_its_queue_and_lets_waiting_routines_go()
    {
        var walk = rig.Play(0, "walk");
        walk.Completed += () => seen.Add("done");
        rig.Queue(0, "walk");
        rig.EventRaised += _ => rig.Play(0, "hop");
        rig.StartRoutine(Note(walk.WaitForCompletion(), "released"));
        rig.Advance(5);
        Run(2);
        Assert.Equal(["Start", "released"], seen);
    }

    /// <summary>
    /// Entries held in body and held must keep their contents while the others are recycled. At 1.1
    /// s the 0.5 s hop has finished two passes, and held must still say so after all the steps.
    /// </summary>
    [Fact]
    public void Overlays_and_loops_reuse_their_entries_but_never_one_that_a_caller_holds()
    {
        var body = rig.Play(0, "aim", loop: true);
        rig.LoopOn(2, "hop");
        rig.Advance(1.1f);
        var held = rig.Current(2)!;
        void Step(int i)
        {
            rig.PlayOverlay(1, "hop");
            rig.LoopOn(2, i % 2 == 0 ? "aim" : "hop");
            rig.Advance(0.3f);
        }
        // Warms up first, so that the measured hundred steps count only lasting allocation.
        for (var i = 0; i < 8; i++)
            Step(i);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Step(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(body, rig.Current(0));
        Assert.Equal(("hop", true, 2), (held.Clip?.Name, held.Loop, held.Passes));
    }

    /// <summary>
    /// Queued at 1.5 s, hop waits for the pass to end at 2. At 1.9 it is not yet current; at 2.2 it
    /// has already played 0.2.
    /// </summary>
    [Fact]
    public void A_queued_clip_starts_at_the_end_of_the_pass_with_the_time_left_over()
    {
        rig.Play(0, "walk", loop: true);
        rig.Advance(1.5f);
        var hop = rig.Queue(0, "hop");
        rig.Advance(0.4f);
        Assert.NotSame(hop, rig.Current(0));
        rig.Advance(0.3f);
        Assert.Same(hop, rig.Current(0));
        Assert.Equal(0.2f, hop.Time, 3);
    }

    /// <summary>
    /// At 0.25 s track 99 hides walk altogether. hop completes at 0.5 and its empty successor must
    /// have blended out by 0.75, where walk alone gives x = 0.75.
    /// </summary>
    [Fact]
    public void A_higher_track_covers_a_lower_one_until_its_completion_empties_it()
    {
        rig.Play(99, "hop").Completed += () => rig.QueueEmpty(99);
        rig.Play(0, "walk");
        rig.Advance(0.25f);
        AssertBodyAt(0, 2);
        rig.Advance(0.5f);
        AssertBodyAt(0.75f, 0);
    }

    /// <summary>
    /// hop wraps at 0.5 s and keeps the remaining 0.1. Advancing its track again after the callback
    /// would make that larger.
    /// </summary>
    [Fact]
    public void A_callback_that_starts_a_lower_track_does_not_advance_its_own_twice()
    {
        var hop = rig.Play(4, "hop", loop: true);
        hop.Completed += () => rig.Play(0, "walk");
        rig.Advance(0.6f);
        Assert.Equal(0.1f, hop.Time, 3);
    }

    /// <summary>
    /// Halfway through hop's 0.2 s mix, the body is halfway from (1, 0) to (0, 2). Later a quarter
    /// of the 0.4 s empty mix has passed, which leaves three quarters of hop's height, 1.5.
    /// </summary>
    [Fact]
    public void Clips_blend_in_over_what_they_replace_and_an_empty_entry_blends_out()
    {
        rig.Play(0, "walk");
        rig.Advance(1);
        rig.Play(0, "hop");
        rig.Advance(0.1f);
        AssertBodyAt(0.5f, 1);
        rig.Advance(1);
        rig.PlayEmpty(0, mixSeconds: 0.4f);
        rig.Advance(0.1f);
        AssertBodyAt(0, 1.5f);
        rig.Advance(1);
        Assert.Null(rig.Current(0));
    }

    /// <summary>
    /// The scales multiply to 0.25, so Step at 0.5 s of clip time falls at 2 s of running: after
    /// 1.95, before 2.05.
    /// </summary>
    [Fact]
    public void A_routine_waits_for_an_event_with_no_window_at_the_speed_of_both_time_scales()
    {
        rig.TimeScale = 0.5f;
        rig.Play(0, "walk").TimeScale = 0.5f;
        rig.StartRoutine(Note(rig.WaitForEvent("Step"), "resumed"));
        Run(1.95f);
        Assert.Equal(["Start"], seen);
        Run(0.1f);
        Assert.Equal(["Start", "Step", "resumed"], seen);
    }

    [Theory]
    [InlineData(RigClock.Game, 0)]
    [InlineData(RigClock.Real, 0.5f)]
    [InlineData(RigClock.Manual, 0)]
    public void Only_a_real_time_rig_plays_while_the_game_is_paused(RigClock clock, float played)
    {
        Time.Scale = 0;
        rig.Clock = clock;
        var walk = rig.Play(0, "walk");
        Run(0.5f);
        Assert.Equal(played, walk.Time, 3);
    }

    /// <summary>
    /// The arm pivots at (0, 1) and the target is (3, 5), a direction of (0.6, 0.8). The muzzle
    /// lies 0.5 along it, at (0.3, 1.4), and mirroring negates x. Nothing advances in between, so
    /// reading Position has to yield the current pose.
    /// </summary>
    [Fact]
    public void An_attached_muzzle_follows_the_aim_at_once_even_when_mirrored()
    {
        var muzzle = rig.Attach("muzzle", new Node("Muzzle"));
        rig.Node.LocalScale = new Vector2(-1, 1);
        rig.Play(4, "aim", loop: true);
        rig.FindBone("aim").LocalPosition = new Vector2(3, 5);
        Assert.True(Vector2.Distance(new Vector2(-0.3f, 1.4f), muzzle.Position) < 0.001f, $"{muzzle.Position}");
    }

    [Fact]
    public void A_crowd_of_350_playing_and_mixing_is_one_draw_call_and_allocates_nothing()
    {
        Directory.CreateDirectory(Content.FullPath("art/puppet"));
        File.WriteAllText(
            Content.FullPath("art/puppet/body.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 140"/>"""
        );
        // The constructor's rig would otherwise add to the quads counted below.
        rig.Node.Destroy();
        Scene.Place(new Camera());
        for (int i = 0; i < 350; i++)
        {
            var figure = Spawn();
            figure.Attach("muzzle", new Node("Muzzle"));
            figure.Flash = i % 2;
            figure.Play(0, "hop");
            // A mix of 60 s outlasts the run, so hop and walk are both still being evaluated.
            figure.Play(0, "walk", loop: true).MixSeconds = 60;
        }
        var list = Robot.DrawList = new DrawList();

        Assert.Equal(0, Garbage.WhenWarm(() => Run(2)));
        // The 175 figures with an odd index have Flash set and take a second quad each.
        Assert.Equal((1 + 350 + 175, 1), (list.QuadCount, list.DrawCalls));
    }

    /// <summary>
    /// Each case swaps one piece of the sound puppet's text for a faulty one. The first string must
    /// match Puppet exactly: otherwise nothing is replaced, the file loads and no exception comes.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"body\"", "\"parent\": \"muzzle\"", "bone arm: \"muzzle\" must be listed before it")]
    [InlineData("\"bone\": \"body\"", "\"bone\": \"tail\"", "part body: there is no bone \"tail\"")]
    [InlineData("[0, 0, 200]", "[0, 200]", "clip hop, body move: needs keys")]
    [InlineData("[1, \"End\"]", "[1.5, \"End\"]", "clip walk, events: the keys must be in order")]
    [InlineData("Linear", "Wobble", "\"Wobble\" is not an ease")]
    [InlineData("\"parts\"", "\"skins\": { \"red\": { \"hat\": null } }, \"parts\"", "skin red: no part or clip shows")]
    [InlineData("\"parts\"", "\"basedOn\": \"broken\", \"parts\"", "is based on itself")]
    public void A_broken_file_is_named_with_its_fault(string sound, string broken, string message)
    {
        Write("broken", Puppet.Replace(sound, broken));
        var fault = Assert.Throws<ContentException>(() => new Rig("broken"));
        Assert.Equal("rigs/broken.json", fault.File);
        Assert.Contains(message, fault.Problem);
    }

    /// <summary>
    /// puppet is read after the two that build on it, so an addition leaking into a shared base
    /// would show in its clips or skins.
    /// </summary>
    [Fact]
    public void Rigs_based_on_one_build_each_keep_only_their_own_additions()
    {
        Write(
            "waving",
            """{ "basedOn": "puppet", "clips": { "wave": { "seconds": 1, "bones": { "arm": { "turn": [[0, 30]] } } } } }"""
        );
        Write("blue", """{ "basedOn": "puppet", "art": "blue", "skins": { "navy": { "body": "navy" } } }""");
        var (waving, blue) = (RigDefinition.Load("waving"), RigDefinition.Load("blue"));
        var puppet = RigDefinition.Load("puppet");

        Assert.Equal(["aim", "hop", "walk", "wave"], waving.Clips.Keys.Order());
        Assert.Equal(["aim", "hop", "walk"], blue.Clips.Keys.Order());
        Assert.Equal(["aim", "hop", "walk"], puppet.Clips.Keys.Order());
        Assert.Equal(["default", "navy"], blue.SkinNames.Order());
        Assert.Equal(["default"], waving.SkinNames);
        Assert.Equal(["default"], puppet.SkinNames);
        Assert.Contains("blue/body", blue.SpriteNames);
        Assert.DoesNotContain("blue/body", waving.SpriteNames);
    }

    private static void Write(string name, string json) =>
        File.WriteAllText(Content.FullPath($"rigs/{name}.json"), json);

    private static Rig Spawn()
    {
        var node = new Node("Puppet");
        var puppet = node.Add(new Rig("puppet"));
        Scene.Add(node);
        return puppet;
    }

    private IEnumerable<Wait> Note(Wait wait, string note)
    {
        yield return wait;
        seen.Add(note);
    }

    /// <summary>
    /// Compares to three decimals, in world units.
    /// </summary>
    private void AssertBodyAt(float x, float y)
    {
        var position = rig.FindBone("body").WorldPosition;
        Assert.Equal(x, position.X, 3);
        Assert.Equal(y, position.Y, 3);
    }
}
