using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>Two solids that touch as a step begins, by their slots in the grid.</summary>
internal struct Touch
{
    public int First;
    public int Second;

    /// <summary>From the first towards the second.</summary>
    public Vector2 Normal;
    public float Depth;

    /// <summary>The mass that the pair puts up against a push along the normal.</summary>
    public float Mass;

    /// <summary>How hard they press on each other.</summary>
    public float Impulse;
}

/// <summary>The touches of one step. Each begins with the impulse that the same pair ended the last step with.</summary>
internal sealed class TouchList(SolidGrid grid)
{
    private List<Touch> touches = [];
    private List<Touch> lastTouches = [];

    /// <summary>For each slot, where the touches in which it is the first begin; the next slot's is where they end.</summary>
    private List<int> starts = [];
    private List<int> lastStarts = [];
    private int[] candidates = [];

    public Span<Touch> All => CollectionsMarshal.AsSpan(touches);

    public void Find(CollisionMatrix matrix)
    {
        (touches, lastTouches, starts, lastStarts) = (lastTouches, touches, lastStarts, starts);
        touches.Clear();
        starts.Clear();
        var solids = grid.Solids;
        if (candidates.Length < solids.Length)
            candidates = new int[2 * solids.Length];

        for (int slot = 0; slot < solids.Length; slot++)
        {
            starts.Add(touches.Count);
            var meets = matrix[solids[slot].Layer];
            if (slot < grid.CircleCount)
                FindRoundCircle(solids, slot, meets);
            else
                FindRoundShape(solids, slot, meets);
        }
        starts.Add(touches.Count);
    }

    /// <summary>Of two circles the larger finds the pair, so none has to look further than twice its own radius.</summary>
    private static bool Leads(in Solid solid, in Solid other) =>
        solid.Radius > other.Radius | (solid.Radius == other.Radius & solid.Id < other.Id);

    private static bool CanPush(in Solid solid, in Solid other, LayerMask meets) =>
        meets.Contains(other.Layer) && solid.InverseMass + other.InverseMass > 0;

    private void FindRoundCircle(Span<Solid> solids, int slot, LayerMask meets)
    {
        ref var circle = ref solids[slot];
        var found = candidates;
        int count = 0;
        foreach (var (start, end) in grid.Near(circle.Center, new Vector2(2 * circle.Radius)))
        {
            // Without a branch: in a crowd each test is a coin toss, and a wrong guess costs more than the test.
            for (int i = start; i < end; i++)
            {
                ref var other = ref solids[i];
                float x = other.Center.X - circle.Center.X;
                float y = other.Center.Y - circle.Center.Y;
                float reach = circle.Radius + other.Radius;
                found[count] = i;
                count += x * x + y * y <= reach * reach & Leads(circle, other) ? 1 : 0;
            }
        }

        foreach (int i in found.AsSpan(0, count))
        {
            ref var other = ref solids[i];
            if (!CanPush(circle, other, meets))
                continue;
            var offset = other.Center - circle.Center;
            float distance = offset.Length();
            var normal = distance > 0 ? offset / distance : Vector2.UnitX;
            Add(solids, slot, i, normal, circle.Radius + other.Radius - distance);
        }
    }

    private void FindRoundShape(Span<Solid> solids, int slot, LayerMask meets)
    {
        var hull = grid.ColliderOf(solids[slot]).Hull;
        foreach (var (start, end) in grid.Near(hull.Center, hull.Extent + new Vector2(grid.LargestRadius)))
        {
            for (int i = start; i < end; i++)
                TryShape(solids, slot, hull, i, meets);
        }
        for (int i = grid.CircleCount; i < solids.Length; i++)
        {
            if (grid.ColliderOf(solids[i]).Hull.IsCircle && (!hull.IsCircle || Leads(solids[slot], solids[i])))
                TryShape(solids, slot, hull, i, meets);
        }
    }

    private void TryShape(Span<Solid> solids, int slot, in Hull hull, int circle, LayerMask meets)
    {
        if (!CanPush(solids[slot], solids[circle], meets))
            return;
        float depth = solids[circle].Radius - hull.DistanceTo(solids[circle].Center, out var normal);
        if (depth >= 0)
            Add(solids, slot, circle, normal, depth);
    }

    private void Add(Span<Solid> solids, int first, int second, Vector2 normal, float depth) =>
        touches.Add(
            new Touch
            {
                First = first,
                Second = second,
                Normal = normal,
                Depth = depth,
                Mass = 1 / (solids[first].InverseMass + solids[second].InverseMass),
                Impulse = LastImpulse(solids[first].LastSlot, solids[second].LastSlot),
            }
        );

    private float LastImpulse(int first, int second)
    {
        if (first == SolidGrid.NoSlot)
            return 0;
        foreach (ref var touch in CollectionsMarshal.AsSpan(lastTouches)[lastStarts[first]..lastStarts[first + 1]])
        {
            if (touch.Second == second)
                return touch.Impulse;
        }
        return 0;
    }
}
