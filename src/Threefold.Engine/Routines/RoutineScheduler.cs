namespace Threefold.Engine;

/// <summary>The routines that wait for one point of the frame, in the order in which their waits began.</summary>
internal sealed class RoutineScheduler
{
    public static readonly RoutineScheduler EachFrame = new();
    public static readonly RoutineScheduler AfterPhysics = new();
    public static readonly RoutineScheduler AtFrameEnd = new();

    private readonly List<Routine> waiting = [];

    private RoutineScheduler() => StaticState.OnReset(waiting.Clear);

    public static RoutineScheduler For(WaitKind kind) =>
        kind switch
        {
            WaitKind.PhysicsStep => AfterPhysics,
            WaitKind.EndOfFrame => AtFrameEnd,
            _ => EachFrame,
        };

    public void Add(Routine routine) => waiting.Add(routine);

    /// <summary>Resumes those that are due. Waits that begin meanwhile are left for the next run.</summary>
    public void Run()
    {
        int count = waiting.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var routine = waiting[i];
            if (routine.IsDone)
                continue;
            if (routine.IsDue())
                routine.Resume();
            else
                waiting[kept++] = routine;
        }
        waiting.RemoveRange(kept, count - kept);
    }
}
