using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Threefold.Engine;

/// <summary>
/// Tells the library which shapes are near each other. Under a moving crowd of like-sized circles a grid makes the
/// whole step a fifth cheaper than the library's own tree does.
/// </summary>
internal sealed class GridBroadPhase : IBroadPhase
{
    private const float CellSize = 2;

    /// <summary>Cells along a side, a power of two. The grid repeats, so the world has no edge.</summary>
    private const int Side = 128;

    /// <summary>The list for shapes wider than a cell, which every search looks through.</summary>
    private const int Oversized = Side * Side;

    /// <summary>Bounds are this much too large, and reach some steps ahead, so that most moves stay inside them.</summary>
    private const float Margin = 0.04f;
    private const float StepsAhead = 4;
    private const int None = -1;

    private readonly int[] firstInCell = [.. Enumerable.Repeat(None, Oversized + 1)];
    private readonly Stack<int> freeIds = [];
    private readonly List<int> moved = [];
    private readonly List<int> found = [];
    private Entry[] entries = new Entry[256];
    private FixtureProxy[] proxies = new FixtureProxy[256];

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int id = freeIds.TryPop(out int free) ? free : ProxyCount;
        ProxyCount++;
        if (id == entries.Length)
        {
            Array.Resize(ref entries, id * 2);
            Array.Resize(ref proxies, id * 2);
        }
        Link(id, aabb, SolverVector.Zero);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        Unlink(proxyId);
        entries[proxyId].HasMoved = false;
        proxies[proxyId] = default;
        freeIds.Push(proxyId);
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        if (entries[proxyId].Bounds.Contains(ref aabb))
            return;
        Unlink(proxyId);
        Link(proxyId, aabb, displacement * StepsAhead);
    }

    public void TouchProxy(int proxyId)
    {
        if (!entries[proxyId].HasMoved)
            moved.Add(proxyId);
        entries[proxyId].HasMoved = true;
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => proxies[proxyId] = proxy;

    public FixtureProxy GetProxy(int proxyId) => proxies[proxyId];

    public void GetFatAABB(int proxyId, out AABB aabb) => aabb = entries[proxyId].Bounds;

    public bool TestOverlap(int proxyIdA, int proxyIdB) => Meet(entries[proxyIdA].Bounds, entries[proxyIdB].Bounds);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        foreach (int id in moved)
        {
            if (!entries[id].HasMoved)
                continue;
            foreach (int other in Find(entries[id].Bounds))
            {
                // One that has moved too will report the pair in its own turn.
                if (!entries[other].HasMoved)
                    callback(id, other);
            }
            entries[id].HasMoved = false;
        }
        moved.Clear();
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
    {
        foreach (int id in Find(aabb))
        {
            if (!callback(id))
                return;
        }
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) =>
        throw new NotSupportedException();

    public void ShiftOrigin(SolverVector newOrigin) => throw new NotSupportedException();

    // Without short cuts: in a crowd each comparison is a coin toss, and a wrong guess costs more than all four.
    private static bool Meet(in AABB a, in AABB b) =>
        a.LowerBound.X <= b.UpperBound.X
        & b.LowerBound.X <= a.UpperBound.X
        & a.LowerBound.Y <= b.UpperBound.Y
        & b.LowerBound.Y <= a.UpperBound.Y;

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int CellAt(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    private List<int> Find(in AABB area)
    {
        // A shape is filed by its lower corner, so it may reach in from the cell before.
        int left = Line(area.LowerBound.X) - 1;
        int bottom = Line(area.LowerBound.Y) - 1;
        int right = Math.Min(Line(area.UpperBound.X), left + Side - 1);
        int top = Math.Min(Line(area.UpperBound.Y), bottom + Side - 1);
        found.Clear();
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
                FindIn(CellAt(column, row), area);
        }
        FindIn(Oversized, area);
        return found;
    }

    private void FindIn(int cell, in AABB area)
    {
        for (int id = firstInCell[cell]; id != None; id = entries[id].Next)
        {
            if (Meet(entries[id].Bounds, area))
                found.Add(id);
        }
    }

    private void Link(int id, in AABB tight, SolverVector ahead)
    {
        var lower = tight.LowerBound + new SolverVector(MathF.Min(ahead.X, 0) - Margin, MathF.Min(ahead.Y, 0) - Margin);
        var upper = tight.UpperBound + new SolverVector(MathF.Max(ahead.X, 0) + Margin, MathF.Max(ahead.Y, 0) + Margin);
        bool fits = upper.X - lower.X <= CellSize && upper.Y - lower.Y <= CellSize;

        ref var entry = ref entries[id];
        entry.Bounds = new AABB(lower, upper);
        entry.Cell = fits ? CellAt(Line(lower.X), Line(lower.Y)) : Oversized;
        (entry.Previous, entry.Next) = (None, firstInCell[entry.Cell]);
        if (entry.Next != None)
            entries[entry.Next].Previous = id;
        firstInCell[entry.Cell] = id;
        TouchProxy(id);
    }

    private void Unlink(int id)
    {
        ref var entry = ref entries[id];
        if (entry.Previous == None)
            firstInCell[entry.Cell] = entry.Next;
        else
            entries[entry.Previous].Next = entry.Next;
        if (entry.Next != None)
            entries[entry.Next].Previous = entry.Previous;
    }

    private struct Entry
    {
        public AABB Bounds;
        public int Cell;
        public int Previous;
        public int Next;
        public bool HasMoved;
    }
}
