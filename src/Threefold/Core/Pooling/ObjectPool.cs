namespace Threefold;

/// <summary>
/// The idle copies of one template. It lives as long as its scene and gives up one idle copy every so many frames,
/// as long as more copies than its reserve have stayed idle for a while, and never those that it was readied with.
/// </summary>
public sealed class ObjectPool(PooledObject prefab) : Component
{
    private const int DefaultTrimInterval = 80;

    private readonly Queue<PooledObject> availableObjects = [];
    private int _destroyIntervalCount;

    /// <summary>
    /// Trim intervals through which a copy must have stayed idle before it is given up: longer than the swings of a
    /// busy battle, so that a pool keeps what its busiest moment of late took instead of building it again.
    /// </summary>
    private const int QuietIntervals = 30;

    /// <summary>
    /// The share of its copies, rounded up, that a pool keeps idle above its busiest moment of late: the next rush is
    /// seldom exactly as busy as the last, and a pool trimmed to the last one would build copies again at each
    /// slightly busier one.
    /// </summary>
    private const int ReserveDivisor = 4;

    /// <summary>
    /// The fewest idle copies in each of the last intervals, less those given up since; a new pool counts as having
    /// had none to spare.
    /// </summary>
    private readonly int[] fewestIdle = new int[QuietIntervals];
    private int fewestIdleNow;
    private int intervals;

    /// <summary>The copies made and not given up by the trim.</summary>
    private int copies;

    /// <summary>The most that an owner has said it can have out at once; the trim leaves that many.</summary>
    private int readied;

    static ObjectPool() => StaticState.OnReset(() => AUTO_DESTROY_POOL_INTERVAL = DefaultTrimInterval);

    /// <summary>Frames between two trims.</summary>
    public static int AUTO_DESTROY_POOL_INTERVAL { get; set; } = DefaultTrimInterval;

    public static ObjectPool GetPool(PooledObject prefab) =>
        Scenes.Active.Add($"{prefab.Node.Name} Pool").Add(new ObjectPool(prefab));

    public static ObjectPool InitPool(PooledObject prefab, int count)
    {
        var pool = GetPool(prefab);
        pool.FillTo(count);
        return pool;
    }

    /// <summary>Takes a copy back. Returning one that is idle already does nothing.</summary>
    public void AddObject(PooledObject obj)
    {
        bool queued = obj.IsQueued;
        obj.IsQueued = true;
        obj.Node.Active = false;
        obj.Node.SetParent(Node, keepWorld: true);
        if (!queued)
            availableObjects.Enqueue(obj);
    }

    /// <summary>
    /// Makes copies until it holds <paramref name="count"/>, and keeps them however long they stay idle: for an owner
    /// that knows how many it can have out at once, so that its busiest moment builds nothing in the fight.
    /// </summary>
    public void Ready(int count)
    {
        readied = Math.Max(readied, count);
        FillTo(count);
    }

    public PooledObject GetObject()
    {
        var copy = TakeOldestIdle();
        fewestIdleNow = Math.Min(fewestIdleNow, availableObjects.Count);
        if (copy is null)
            return MakeCopy();
        copy.Node.SetParent(Node);
        copy.Node.RenewColliders();
        copy.Node.Active = true;
        return copy;
    }

    protected override void OnCreate() => StartRoutine(DestroyUnUsedObjectTask());

    /// <summary>The template outlives the scene, and would keep all of it in memory through its pool.</summary>
    protected override void OnDestroy() => prefab.ForgetPool(this);

    private void FillTo(int count)
    {
        while (copies < count)
            AddObject(MakeCopy());
    }

    private PooledObject MakeCopy()
    {
        var copy = Template.Copy(prefab);
        copy.pool = this;
        copies++;
        // Every copy may come back at once, and a queue or a list that grew then would build garbage mid-fight.
        availableObjects.EnsureCapacity(copies);
        Node.MakeRoomForChildren(copies);
        copy.Node.SetParent(Node);
        return copy;
    }

    /// <summary>None when the oldest entry has been destroyed or put back to use from outside; it is dropped then.</summary>
    private PooledObject? TakeOldestIdle()
    {
        if (!availableObjects.TryDequeue(out var copy))
            return null;
        copy.IsQueued = false;
        return copy.IsAlive && !copy.Node.Active ? copy : null;
    }

    /// <summary>
    /// Whether a copy beyond the reserve stayed idle through each of the last intervals; if so, it is counted as given
    /// up.
    /// </summary>
    private bool AllStayedIdle()
    {
        if (copies <= readied)
            return false;
        int reserve = (copies + ReserveDivisor - 1) / ReserveDivisor;
        foreach (int fewest in fewestIdle)
        {
            if (fewest <= reserve)
                return false;
        }
        for (int i = 0; i < fewestIdle.Length; i++)
            fewestIdle[i]--;
        return true;
    }

    private IEnumerable<Wait> DestroyUnUsedObjectTask()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (++_destroyIntervalCount <= AUTO_DESTROY_POOL_INTERVAL)
                continue;
            fewestIdle[intervals++ % QuietIntervals] = fewestIdleNow;
            if (AllStayedIdle() && TakeOldestIdle() is { } idle)
            {
                idle.Node.Destroy();
                copies--;
            }
            fewestIdleNow = availableObjects.Count;
            _destroyIntervalCount = 0;
        }
    }
}
