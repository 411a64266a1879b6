namespace Threefold.Engine;

/// <summary>
/// A running sequence of steps and waits, owned by a component. Stopping it runs its pending <c>finally</c> blocks;
/// one that is stopped from inside runs on to its next wait first.
/// </summary>
public sealed class Routine : IWaitable
{
    /// <summary>A loop that never really waits would hang the game; this many turns count as such a loop.</summary>
    private const int MostStepsWithoutWaiting = 100_000;

    internal static readonly Routine Finished = new(null, []) { IsDone = true };

    private readonly Component? owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private bool executing;
    private Wait wait;
    private int waitFrame;
    private double dueTime;

    internal Routine(Component? owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    /// <summary>One that has not begun, for steps to take at their first start.</summary>
    internal static Routine NotStarted(Component owner) => new(owner, []) { IsDone = true };

    internal Component? Owner => owner;

    /// <summary>Counts the runs, so that a scheduler can tell a wait of an earlier run from one of this run.</summary>
    internal int Run { get; private set; }

    internal bool CanRestart => IsDone && !executing && this != Finished;

    /// <summary>Makes an ended routine new, with <paramref name="next"/> as its steps.</summary>
    internal void Restart(IEnumerable<Wait> next)
    {
        Run++;
        steps = next.GetEnumerator();
        callers?.Clear();
        wait = default;
        IsDone = false;
    }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        owner?.Forget(this);
        if (!executing)
            Unwind();
    }

    internal bool IsDue() =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame or WaitKind.PhysicsStep => true,
            _ when waitFrame == Time.Frame => false,
            WaitKind.GameSeconds => Time.GameClock >= dueTime,
            WaitKind.RealSeconds => Time.RealClock >= dueTime,
            WaitKind.Work => ((IWaitable)wait.Subject!).IsDone,
            WaitKind.Until => ConditionHolds(),
            _ => true,
        };

    internal void Resume()
    {
        executing = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        executing = false;
        if (IsDone)
            Unwind();
    }

    private void RunToNextWait()
    {
        for (int turn = 0; !IsDone; turn++)
        {
            if (turn > MostStepsWithoutWaiting)
                throw new InvalidOperationException("The routine loops without ever waiting");

            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= new()).Push(steps);
                steps = ((IEnumerable<Wait>)wait.Subject!).GetEnumerator();
            }
            else if (!IsDone && wait.Subject is not IWaitable { IsDone: true })
            {
                waitFrame = Time.Frame;
                dueTime =
                    (wait.Kind == WaitKind.RealSeconds ? Time.RealClock : Time.GameClock)
                    + wait.Seconds
                    - Time.Tolerance;
                RoutineScheduler.For(wait.Kind).Add(this);
                return;
            }
        }
    }

    private bool ConditionHolds()
    {
        try
        {
            return ((Func<bool>)wait.Subject!)();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Unwind()
    {
        try
        {
            steps.Dispose();
            while (callers is { Count: > 0 })
                callers.Pop().Dispose();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Log.Fault(exception, $"a routine of {owner}");
        Stop();
    }
}
