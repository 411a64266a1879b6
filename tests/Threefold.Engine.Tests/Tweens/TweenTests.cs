/*
 * Checks the timing, order and ending of tweens on a single node, which the constructor adds to
 * the scene. Each test starts tweens, advances the engine by frames of a sixtieth of a second, and
 * compares the node's placement with a value worked out for that moment. Callbacks count or list
 * what was called, since several tests are about calls that must not happen.
 */
namespace Threefold.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Scene.Add("Node");

    [Fact]
    public void Only_game_time_tweens_stand_still_in_a_pause()
    {
        Time.Scale = 0;
        var real = node.TweenScale(2, 0.2f).Eased(Ease.OutBack);
        node.TweenLocalX(5, 0.2f).GameTime();
        Run(0.2f);
        Assert.True(real.IsDone);
        // The tween without GameTime finishes during the pause and lands exactly on 2, although
        // its ease overshoots on the way.
        Assert.Equal((new Vector2(2), Vector2.Zero), (node.LocalScale, node.Position));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_in_every_loop()
    {
        List<float> seen = [];
        new Sequence(node)
            .Then(node.TweenLocalX(4, 0.1f))
            .Also(node.TweenLocalY(1, 0.2f))
            .Then(() => seen.Add(node.Position.X + node.Position.Y))
            .Rest(0.1f)
            .Then(node.TweenLocalX(10, 0.2f).Eased(Ease.Linear))
            .Loop(2)
            .OnComplete(() => seen.Add(-1));
        Run(0.4f);
        // The last part begins at 0.3 seconds, after the rest, and is half done here: 4 + 6 / 2 =
        // 7. A loop takes 0.5 seconds, so both end within the full second and OnComplete comes
        // once, after the second.
        Assert.Equal(7, node.Position.X, 0.01);
        Run(0.6f);
        Assert.Equal([5, 5, -1], seen);
    }

    [Fact]
    public void A_killed_or_orphaned_tween_never_completes_and_one_without_length_still_updates()
    {
        int completed = 0;
        float shown = 0;
        var orphan = Scene.Add("Orphan");
        node.TweenRotation(90, 0.1f).OnComplete(() => completed++);
        orphan.TweenRotation(90, 0.1f).OnComplete(() => completed++);
        // Has no owner and a negative length, yet must still deliver its end value once.
        Tweens.Value(null, 0, 3, -1, value => shown = value);
        node.KillTweens();
        orphan.Destroy();
        Run(0.2f);
        Assert.Equal((0, 3), (completed, shown));
    }

    [Fact]
    public void A_tag_restarts_its_animation_and_a_cut_shake_leaves_nothing_displaced()
    {
        node.OnTag("OPEN", n => n.TweenScale(1, 0.2f).From(0).Eased(Ease.Linear))
            .OnTag("OPEN", n => n.ShakePosition(0.5f, 10));
        for (int showing = 0; showing < 2; showing++)
        {
            Tweens.Restart("OPEN");
            Step(3);
            // Three frames are 0.05 of 0.2 seconds, a quarter of the way. The second showing gives
            // the same only if the restart really begins again from 0.
            Assert.Equal(0.25f, node.LocalScale.X, 0.001);
            Assert.True(node.Position.Length() > 1);
        }
        Run(0.5f);
        // The second showing cut the first shake while the node was displaced. Had it taken that
        // place as its rest position, the node would not return to zero.
        Assert.True(node.Position.Length() < 1e-3);
    }

    [Fact]
    public void Every_ease_leaves_0_and_arrives_at_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.01, $"{ease} at {i}");
        }
    }

    [Fact]
    public void A_shake_faster_than_the_frames_can_still_be_seen()
    {
        // At 60 frames a second this is exactly three swings per frame, so plain sampling would
        // meet the same point of the swing each time.
        node.ShakePosition(3, strength: 1, swingsPerSecond: 180);
        Step(2);
        Assert.True(node.LocalPosition.Length() > 0.5f);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_value_then_is_and_a_restart_from_the_same_place()
    {
        List<string> calls = [];
        var tween = node.TweenLocalX(10, 0.2f)
            .Eased(t => t * t)
            .Delay(0.1f)
            .OnStart(() => calls.Add("start"))
            .OnComplete(() => calls.Add("end"));
        Step(5);
        node.Position = new Vector2(2, 0);
        Assert.Empty(calls);
        Step(7);
        // The delay ends after six frames, when the node is at 2. Six frames later the tween is
        // halfway, and 0.5 squared is 0.25: 2 + 8 * 0.25 = 4.
        Assert.Equal(4, node.Position.X, 0.01);

        tween.Paused = true;
        Run(1);
        Assert.Equal(4, node.Position.X, 0.01);

        tween.Restart();
        Run(0.2f);
        // The restart also lifts the pause and repeats the delay. It reaches 4 again only by
        // starting from 2; starting from the current 4 would give 5.5.
        Assert.Equal(4, node.Position.X, 0.01);
        Run(0.1f);
        Assert.Equal(["start", "start", "end"], calls);
    }

    [Fact]
    public void A_replayed_tween_starts_afresh_from_where_the_value_now_is_and_builds_nothing()
    {
        var grow = node.TweenScale(new Vector2(2), 0.2f);
        grow.Eased(Ease.Linear);
        Run(0.3f);
        node.KillTweens();
        node.SetScale(4);

        // Replaying works on a tween that has ended, even after KillTweens, and takes the current
        // scale of 4 as its start, so half the time gives 2.
        long bytes = Garbage.Of(() => grow.Replay(Vector2.Zero));
        Run(0.1f);
        Assert.Equal((2f, 0L), (node.LocalScale.X, bytes));
        Run(0.2f);
        Assert.Equal((Vector2.Zero, true), (node.LocalScale, grow.IsDone));
    }

    [Fact]
    public void An_endless_yoyo_runs_only_while_its_node_is_active_and_does_not_drift()
    {
        int updates = 0;
        node.WhileActive(n => n.TweenLocalX(6, 0.1f).Eased(Ease.Linear).Yoyo().OnUpdate(() => updates++));
        for (int showing = 0; showing < 2; showing++)
        {
            Step(22);
            // There and back takes twelve frames. After 22 the node is four frames into its way
            // back: 6 - 4 = 2.
            Assert.Equal(2, node.Position.X, 0.01);
            (node.Active, updates) = (false, 0);
            Step(3);
            Assert.Equal(0, updates);
            node.Active = true;
            // Activation puts the node back at its starting place before any step, so the second
            // showing does not start from where the first broke off.
            Assert.Equal(0, node.Position.X);
        }
    }

    [Fact]
    public void Killing_all_completes_nothing_and_takes_back_a_punch_inside_a_sequence()
    {
        bool completed = false;
        new Sequence(node).Then(node.PunchPosition(new Vector2(5, 0), 1)).OnComplete(() => completed = true);
        Step(3);
        Assert.True(node.Position.X > 1);

        // Killing the sequence must also undo the offset of the punch inside it, not merely stop
        // it there.
        Tweens.KillAll();
        Run(1);

        Assert.Equal((false, Vector2.Zero), (completed, node.Position));
    }

    [Fact]
    public void A_paused_tween_ends_with_its_target()
    {
        var tween = node.TweenScale(2, 1);
        tween.Paused = true;
        node.Destroy();
        Step();
        // No time passes for a paused tween, so it can only have ended because its node is gone.
        Assert.True(tween.IsDone);
    }
}
