namespace Threefold.Engine;

/// <summary>
/// Hands out areas of a page wherever they fit most snugly, keeping every largest free rectangle. It packs rasters of
/// many sizes tightly, and joins space given back to its free neighbours. A page may grow downwards as it fills.
/// </summary>
internal sealed class MaxRectsPacker(int width, int height)
{
    private readonly List<PixelArea> free = [new(0, 0, width, height)];
    private readonly List<PixelArea> cut = [];
    private readonly List<PixelArea> kept = [];
    private readonly List<PixelArea> bordering = [];

    public MaxRectsPacker(int side)
        : this(side, side) { }

    public int Width => width;

    /// <summary>The rows the page has now.</summary>
    public int Height { get; private set; } = height;

    /// <summary>The pixels of the areas taken and not yet returned.</summary>
    public long Taken { get; private set; }

    /// <summary>A free area of that size, or none if there is no room.</summary>
    public PixelArea? Take(int width, int height)
    {
        PixelArea? best = null;
        (int Short, int Long) bestFit = (int.MaxValue, int.MaxValue);
        foreach (var area in free)
        {
            if (area.Width < width || area.Height < height)
                continue;
            int across = area.Width - width,
                up = area.Height - height;
            var fit = (Math.Min(across, up), Math.Max(across, up));
            if (fit.CompareTo(bestFit) < 0)
                (best, bestFit) = (area with { Width = width, Height = height }, fit);
        }
        if (best is { } taken)
        {
            Split(taken);
            Taken += (long)width * height;
        }
        return best;
    }

    /// <summary>Whether <see cref="Take"/> would find room for an area of that size.</summary>
    public bool Fits(int width, int height)
    {
        foreach (var area in free)
        {
            if (area.Width >= width && area.Height >= height)
                return true;
        }
        return false;
    }

    /// <summary>The area is free again, joined to free space beside it wherever the two make a rectangle.</summary>
    public void Return(PixelArea area)
    {
        Taken -= (long)area.Width * area.Height;
        for (int i = 0; i < free.Count; )
        {
            if (Join(area, free[i]) is { } joined)
            {
                free.RemoveAt(i);
                (area, i) = (joined, 0);
                continue;
            }
            i++;
        }
        AddFree(area);
    }

    /// <summary>
    /// A free area of that size, for which the page gains this many rows at a time, up to its width. A page that
    /// would have no room for it even then gains none.
    /// </summary>
    public PixelArea? TakeGrowing(int width, int height, int rowsStep)
    {
        var area = Take(width, height);
        if (area is not null || !FitsGrown(width, height))
            return area;
        for (; area is null && Height < Width; area = Take(width, height))
            Grow(Math.Min(rowsStep, Width - Height));
        return area;
    }

    /// <summary>
    /// Whether an area of that size would fit once the page had all the rows it may: the free areas along the bottom
    /// edge reach down into the new rows.
    /// </summary>
    public bool FitsGrown(int width, int height)
    {
        int rows = Width - Height;
        if (width <= Width && height <= rows)
            return true;
        foreach (var area in free)
        {
            if (area.Y + area.Height == Height && area.Width >= width && area.Height + rows >= height)
                return true;
        }
        return Fits(width, height);
    }

    /// <summary>Adds rows below the last. What was free along the bottom edge now reaches the new one.</summary>
    public void Grow(int rows)
    {
        int bottom = Height;
        Height += rows;
        for (int i = 0; i < free.Count; i++)
        {
            if (free[i].Y + free[i].Height == bottom)
                free[i] = free[i] with { Height = free[i].Height + rows };
        }
        AddFree(new PixelArea(0, bottom, width, rows));
    }

    /// <summary>
    /// Cuts what the area overlaps into the pieces beside it. A piece lies inside the free rectangle it was cut from,
    /// so it holds no other free rectangle, and one that holds it borders the area: only those need to be compared.
    /// </summary>
    private void Split(PixelArea taken)
    {
        cut.Clear();
        bordering.Clear();
        for (int i = free.Count - 1; i >= 0; i--)
        {
            var area = free[i];
            if (!Overlap(area, taken))
            {
                if (Touch(area, taken))
                    bordering.Add(area);
                continue;
            }
            free.RemoveAt(i);
            if (taken.X > area.X)
                cut.Add(area with { Width = taken.X - area.X });
            if (taken.X + taken.Width < area.X + area.Width)
                cut.Add(area with { X = taken.X + taken.Width, Width = area.X + area.Width - taken.X - taken.Width });
            if (taken.Y > area.Y)
                cut.Add(area with { Height = taken.Y - area.Y });
            if (taken.Y + taken.Height < area.Y + area.Height)
                cut.Add(
                    area with
                    {
                        Y = taken.Y + taken.Height,
                        Height = area.Y + area.Height - taken.Y - taken.Height,
                    }
                );
        }
        kept.Clear();
        foreach (var piece in cut)
        {
            if (AnyHolds(bordering, piece) || AnyHolds(kept, piece))
                continue;
            RemoveHeldBy(kept, piece);
            kept.Add(piece);
        }
        free.AddRange(kept);
    }

    /// <summary>Keeps only the largest: a free rectangle inside another is dropped.</summary>
    private void AddFree(PixelArea area)
    {
        if (AnyHolds(free, area))
            return;
        RemoveHeldBy(free, area);
        free.Add(area);
    }

    /// <summary>Drops the areas that lie inside <paramref name="outer"/>; unlike a predicate, it leaves no garbage.</summary>
    private static void RemoveHeldBy(List<PixelArea> areas, PixelArea outer)
    {
        int kept = 0;
        for (int i = 0; i < areas.Count; i++)
        {
            if (!Contains(outer, areas[i]))
                areas[kept++] = areas[i];
        }
        areas.RemoveRange(kept, areas.Count - kept);
    }

    private static bool AnyHolds(List<PixelArea> areas, PixelArea inner)
    {
        foreach (var outer in areas)
        {
            if (Contains(outer, inner))
                return true;
        }
        return false;
    }

    /// <summary>Two free areas in one row or one column that meet or overlap, as one.</summary>
    private static PixelArea? Join(PixelArea a, PixelArea b)
    {
        if (a.Y == b.Y && a.Height == b.Height && a.X <= b.X + b.Width && b.X <= a.X + a.Width)
        {
            int left = Math.Min(a.X, b.X);
            return a with { X = left, Width = Math.Max(a.X + a.Width, b.X + b.Width) - left };
        }
        if (a.X == b.X && a.Width == b.Width && a.Y <= b.Y + b.Height && b.Y <= a.Y + a.Height)
        {
            int top = Math.Min(a.Y, b.Y);
            return a with { Y = top, Height = Math.Max(a.Y + a.Height, b.Y + b.Height) - top };
        }
        return null;
    }

    private static bool Overlap(PixelArea a, PixelArea b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>Whether they overlap or share a stretch of edge.</summary>
    private static bool Touch(PixelArea a, PixelArea b) =>
        a.X <= b.X + b.Width && b.X <= a.X + a.Width && a.Y <= b.Y + b.Height && b.Y <= a.Y + a.Height;

    private static bool Contains(PixelArea outer, PixelArea inner) =>
        inner.X >= outer.X
        && inner.Y >= outer.Y
        && inner.X + inner.Width <= outer.X + outer.Width
        && inner.Y + inner.Height <= outer.Y + outer.Height;
}
