/*
 * Runs small coroutines on a component and checks when their parts execute, what ends them and
 * what they allocate. StartRoutine runs the steps up to their first unfinished wait, then Step or
 * Run moves the engine on by frames or seconds. The steps append to the shared notes list, so the
 * order of its entries is the order of execution. A frame lasts a sixtieth of a second, which
 * makes a wait of 0.2 seconds due in the twelfth frame.
 */
namespace Threefold.Engine.Tests;

public class RoutineTests : EngineTest
{
    private readonly List<string> notes = [];
    private readonly Owner owner;

    public RoutineTests() => owner = Scene.Place(new Owner());

    [Fact]
    public void The_first_step_runs_at_once_and_nesting_loses_no_frame()
    {
        IEnumerable<Wait> Outer()
        {
            notes.Add("first");
            // The inner steps end in the twelfth frame, and "outer" must follow in that same
            // frame: a nested routine that handed back control one frame late would fail the last
            // assertion.
            yield return Wait.For(After(Wait.GameSeconds(0.2f), "inner"));
            notes.Add("outer");
        }
        owner.StartRoutine(Outer());
        Assert.Equal(["first"], notes);
        Step(11);
        Assert.Equal(["first"], notes);
        Step();
        Assert.Equal(["first", "inner", "outer"], notes);
    }

    [Fact]
    public void Waits_due_together_resume_in_start_order()
    {
        owner.StartRoutine(After(Wait.GameSeconds(0.2f), "a"));
        // 0.19 seconds are 11.4 frames, so this wait also falls due in the twelfth frame, on
        // another clock than "a". "c" begins after eleven frames and waits for one, which brings
        // all three together. Start order decides, not the exact due time.
        owner.StartRoutine(After(Wait.RealSeconds(0.19f), "b"));
        Step(11);
        owner.StartRoutine(After(Wait.NextFrame, "c"));
        Step();
        Assert.Equal(["a", "b", "c"], notes);
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_node_runs_on_to_its_next_wait()
    {
        IEnumerable<Wait> Close()
        {
            try
            {
                yield return Wait.NextFrame;
                // Deactivating the node ends the routine only at its next yield, so "ran on" is
                // still noted. Switching the node on again does not save it: "too far" never
                // comes, the finally block runs, and the sibling that was waiting is gone too.
                owner.Node.Active = false;
                notes.Add("ran on");
                owner.Node.Active = true;
                yield return Wait.NextFrame;
                notes.Add("too far");
            }
            finally
            {
                notes.Add("tidied");
            }
        }
        owner.StartRoutine(Close());
        owner.StartRoutine(After(Wait.NextFrame, "sibling"));
        Step(3);
        Assert.Equal(["ran on", "tidied"], notes);
    }

    [Fact]
    public void A_pause_stops_game_time_and_physics_only()
    {
        Time.Scale = 0;
        owner.StartRoutine(After(Wait.GameSeconds(0.1f), "game"));
        owner.StartRoutine(After(Wait.PhysicsStep, "physics"));
        owner.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        owner.StartRoutine(After(Wait.EndOfFrame, "end"));
        owner.StartRoutine(After(Wait.NextFrame, "frame"));
        Run(1);
        // With the scale at zero, waits for a frame, the end of a frame and real time still
        // finish, while game time and physics stay put.
        Assert.Equal(["frame", "end", "real"], notes);
        Time.Scale = 2;
        // At double speed three frames give 3 * 2 / 60 = 0.1 seconds of game time, just enough for
        // "game". The physics step comes earlier, as 0.02 seconds have already passed in the first
        // frame.
        Step(3);
        Assert.Equal(["physics", "game"], notes[3..]);
    }

    [Fact]
    public void An_exception_or_a_loop_without_waits_ends_only_that_routine()
    {
        IEnumerable<Wait> Spin()
        {
            // An empty wait is over at once, so this loop never lets a frame pass by itself. The
            // engine has to break it off and report it, which makes the second of the two faults.
            while (true)
                yield return Wait.For([]);
        }
        var failing = owner.StartRoutine(After(Wait.Until(() => throw new InvalidOperationException()), "failing"));
        // A routine that dies of an exception counts as over, so whoever waits for it goes on
        // instead of hanging.
        owner.StartRoutine(After(Wait.For(failing), "waiter"));
        owner.StartRoutine(Spin());
        Step(2);
        Assert.Equal(["waiter"], notes);
        Assert.Equal(2, Faults.Count);
        Faults.Clear();
    }

    [Fact]
    public void A_routine_waits_for_a_tween_or_a_condition_and_not_at_all_for_what_is_over()
    {
        var tween = owner.Node.TweenScale(2, 0.1f);
        owner.StartRoutine(After(Wait.For(tween), "tween"));
        owner.StartRoutine(After(Wait.Until(() => Time.Frame >= 3), "condition"));
        // The tween takes 0.1 seconds, or six frames, so after five only the condition has been
        // met.
        Step(5);
        Assert.Equal(["condition"], notes);
        Step(2);
        // The tween is finished by now, so the note is added inside StartRoutine, without another
        // step.
        owner.StartRoutine(After(Wait.For(tween), "at once"));
        Assert.Equal(["condition", "tween", "at once"], notes);
    }

    [Fact]
    public void Routines_outlast_a_disabled_component_but_not_a_stop_or_an_inactive_ancestor()
    {
        var nested = Scene.Add("Parent").AddChild("Child").Add(new Owner());
        var other = Scene.Place(new Owner());
        owner.StartRoutine(After(Wait.NextFrame, "stopped")).Stop();
        owner.StartRoutine(After(Wait.NextFrame, "disabled"));
        other.StartRoutine(After(Wait.NextFrame, "all stopped"));
        nested.StartRoutine(After(Wait.NextFrame, "hidden"));

        owner.Enabled = false;
        other.StopAllRoutines();
        nested.Node.Parent!.Active = false;
        // A routine begun below an inactive ancestor does not run later either, although the
        // parent is active again before the first step.
        nested.StartRoutine(After(Wait.NextFrame, "begun while hidden"));
        nested.Node.Parent.Active = true;
        Step(2);

        Assert.Equal(["disabled"], notes);
    }

    [Fact]
    public void What_other_threads_post_runs_in_order_on_real_time()
    {
        Time.Scale = 0;
        var poster = new Thread(() =>
        {
            // Posted first but due last: the delay outranks the order of posting, while "a" and
            // "b" keep theirs. The scale of zero shows that the delay counts real time.
            MainThread.Post(() => notes.Add("later"), realSecondsLater: 0.5f);
            MainThread.Post(() => notes.Add("a"));
            MainThread.Post(() => notes.Add("b"));
        });
        poster.Start();
        poster.Join();
        // The thread has ended by now, so an empty list proves that posting only queues the
        // actions and does not run them on the poster.
        Assert.Empty(notes);

        Run(0.4f);
        Assert.Equal(["a", "b"], notes);
        Run(0.2f);
        Assert.Equal(["a", "b", "later"], notes);
    }

    [Fact]
    public void Reusable_steps_started_again_run_afresh_in_their_old_routine_and_allocate_nothing()
    {
        var ticks = new Ticks(notes);
        var first = owner.StartRoutine(ticks);
        Step();
        // Stopped while its wait is still scheduled: the old wait must not resume the new run.
        first.Stop();
        Assert.Same(first, owner.StartRoutine(ticks));
        Step(3);
        // The first "0" and "1" belong to the stopped run. The second run starts at "0" inside
        // StartRoutine and needs three frames for the rest; a leftover wait would push it ahead.
        Assert.Equal(["0", "1", "0", "1", "2", "done"], notes);

        long bytes = Garbage.WhenWarm(() =>
        {
            owner.StartRoutine(ticks);
            Step(3);
        });
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Steps_prepared_with_their_component_build_nothing_in_their_first_run()
    {
        static long Start(Component owner, ReusableSteps steps) => Garbage.Of(() => owner.StartRoutine(steps));
        // Runs the whole way once, a restart included.
        var warm = new Ticks([]);
        // Two starts without a step between them, so the second restarts a routine that is still
        // waiting.
        Start(owner, warm);
        Start(owner, warm);
        Step(3);

        var ticks = new Ticks(notes);
        // Makes room for the four notes beforehand, as growth of the list during the first step
        // would count as garbage.
        notes.EnsureCapacity(4);
        // The component is placed before Start is entered, so what OnCreate prepares is built
        // outside the measurement.
        Assert.Equal(0, Start(Scene.Place(new Preparing(ticks)), ticks));
        Step(3);
        Assert.Equal(["0", "1", "2", "done"], notes);
    }

    private IEnumerable<Wait> After(Wait wait, string note)
    {
        yield return wait;
        notes.Add(note);
    }

    private sealed class Owner : Component;

    private sealed class Preparing(ReusableSteps steps) : Component
    {
        protected override void OnCreate() => PrepareRoutine(steps);
    }

    /// <summary>Notes three steps a frame apart, then "done".</summary>
    private sealed class Ticks(List<string> notes) : ReusableSteps
    {
        private static readonly string[] Names = ["0", "1", "2", "done"];

        /// <summary>
        /// Step 3 notes "done" and returns false, which ends the run, so the index stays within
        /// Names. The names are constants in a static array, which keeps the steps themselves free
        /// of allocations.
        /// </summary>
        protected override bool Next(int step, out Wait wait)
        {
            notes.Add(Names[step]);
            wait = Wait.NextFrame;
            return step < 3;
        }
    }
}
