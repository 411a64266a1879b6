namespace Threefold.Engine;

/// <summary>The routines that wait for one point of the frame, in the order in which their waits began.</summary>
internal sealed class RoutineScheduler
{
    public static readonly RoutineScheduler EachFrame = new();
    public static readonly RoutineScheduler AfterPhysics = new();
    public static readonly RoutineScheduler AtFrameEnd = new();

    // With the run whose wait it is: a routine that ended and began again must not resume for its last run's wait.
    private readonly List<(Routine Routine, int Run)> waiting = [];

    private RoutineScheduler() => StaticState.OnReset(waiting.Clear);

    public static RoutineScheduler For(WaitKind kind) =>
        kind switch
        {
            WaitKind.PhysicsStep => AfterPhysics,
            WaitKind.EndOfFrame => AtFrameEnd,
            _ => EachFrame,
        };

    public void Add(Routine routine) => waiting.Add((routine, routine.Run));

    /// <summary>Resumes those that are due. Waits that begin meanwhile are left for the next run.</summary>
    public void Run()
    {
        int count = waiting.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (routine, run) = waiting[i];
            if (routine.IsDone || routine.Run != run)
                continue;
            if (routine.IsDue())
                routine.Resume();
            else
                waiting[kept++] = (routine, run);
        }
        waiting.RemoveRange(kept, count - kept);
    }
}
