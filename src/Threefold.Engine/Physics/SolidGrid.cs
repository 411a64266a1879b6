using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>
/// One step's solid colliders. The circles are sorted into the cells of a grid that is fitted round them, row by row,
/// so neighbours in the world are neighbours in memory. Walls and other large shapes are few, and follow unsorted.
/// </summary>
internal sealed class SolidGrid
{
    public const int NoSlot = -1;

    private const float SmallestCell = 1;
    private const int MostCellsAlong = 128;

    /// <summary>Every search has to reach as much further as the largest sorted circle.</summary>
    private const float LargestSortedRadius = 2;

    private readonly List<Collider> colliders = [];
    private readonly List<Solid> circles = [];
    private readonly List<Solid> others = [];
    private readonly List<Solid> sorted = [];

    /// <summary>The slot at which each cell begins; the next cell's is where it ends.</summary>
    private readonly int[] cellStarts = new int[(MostCellsAlong + 1) * (MostCellsAlong + 1) + 2];
    private Vector2 origin;
    private Vector2 lastCell;
    private float cellsPerUnit;
    private int columns = 1;

    public Span<Solid> Solids => CollectionsMarshal.AsSpan(sorted);

    /// <summary>The slots below this hold the sorted circles.</summary>
    public int CircleCount => circles.Count;

    /// <summary>Of the sorted circles.</summary>
    public float LargestRadius { get; private set; }

    public Collider ColliderOf(in Solid solid) => colliders[solid.Source];

    public void Clear()
    {
        colliders.Clear();
        circles.Clear();
        others.Clear();
    }

    /// <summary>Takes a collider that has just been measured.</summary>
    public void Add(Collider collider)
    {
        var hull = collider.Hull;
        var solid = new Solid
        {
            Center = hull.Center,
            Radius = hull.Radius,
            Layer = collider.Layer,
            Id = collider.Id,
            Source = colliders.Count,
            LastSlot = collider.GridSlot,
        };
        if (collider.Body is { Kind: BodyKind.Dynamic, IsLive: true } body)
            (solid.InverseMass, solid.Velocity) = (1 / body.Mass, body.Velocity);
        colliders.Add(collider);
        (hull.IsCircle && hull.Radius <= LargestSortedRadius ? circles : others).Add(solid);
    }

    /// <summary>Files what has been added: counts each cell's circles, then deals them out.</summary>
    public void Sort()
    {
        var unsorted = CollectionsMarshal.AsSpan(circles);
        var starts = cellStarts.AsSpan(0, FitRound(unsorted) + 2);
        starts.Clear();
        foreach (ref var circle in unsorted)
            starts[CellAt(circle.Center) + 2]++;
        for (int cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        CollectionsMarshal.SetCount(sorted, circles.Count);
        var slots = Solids;
        foreach (ref var circle in unsorted)
            slots[starts[CellAt(circle.Center) + 1]++] = circle;
        sorted.AddRange(others);
    }

    /// <summary>The runs of slots, one for each row, that hold every circle whose centre is within reach of a point.</summary>
    public Runs Near(Vector2 center, Vector2 reach)
    {
        int first = CellAt(center - reach, out int firstRow);
        int last = CellAt(center + reach, out int lastRow);
        return new Runs(cellStarts, first, last, last - (lastRow - firstRow) * columns - first + 1, columns);
    }

    /// <summary>Returns how many cells there are.</summary>
    private int FitRound(ReadOnlySpan<Solid> unsorted)
    {
        var first = unsorted.IsEmpty ? Vector2.Zero : unsorted[0].Center;
        var (min, max, largest) = (first, first, 0f);
        foreach (ref readonly var circle in unsorted)
        {
            min = Vector2.MinNative(min, circle.Center);
            max = Vector2.MaxNative(max, circle.Center);
            largest = float.MaxNative(largest, circle.Radius);
        }
        var size = max - min;
        (origin, LargestRadius) = (min, largest);
        cellsPerUnit = 1 / Math.Max(SmallestCell, Math.Max(size.X, size.Y) / MostCellsAlong);
        lastCell = new Vector2((int)(size.X * cellsPerUnit), (int)(size.Y * cellsPerUnit));
        columns = (int)lastCell.X + 1;
        return columns * ((int)lastCell.Y + 1);
    }

    private int CellAt(Vector2 point) => CellAt(point, out _);

    private int CellAt(Vector2 point, out int row)
    {
        var cell = Vector2.ClampNative((point - origin) * cellsPerUnit, Vector2.Zero, lastCell);
        row = (int)cell.Y;
        return row * columns + (int)cell.X;
    }

    public struct Runs(int[] cellStarts, int firstCell, int lastCell, int width, int columns)
    {
        private int cell = firstCell - columns;

        public readonly (int Start, int End) Current => (cellStarts[cell], cellStarts[cell + width]);

        public readonly Runs GetEnumerator() => this;

        public bool MoveNext() => (cell += columns) <= lastCell;
    }
}
