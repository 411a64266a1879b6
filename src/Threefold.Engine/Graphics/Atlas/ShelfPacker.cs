namespace Threefold.Engine;

/// <summary>Hands out areas of a square page in rows of like height, and takes them back.</summary>
internal sealed class ShelfPacker(int size) : IPagePacker
{
    private const int HeightStep = 8;

    // A shelf may be this much taller than what is put on it, before a new shelf is preferred.
    private const float Slack = 1.5f;

    private readonly List<Shelf> shelves = [];
    private int top;

    /// <summary>The side of the page, in pixels.</summary>
    public int Size => size;

    public PixelArea? Take(int width, int height)
    {
        int shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (TakeFromShelves(width, height, (int)(shelfHeight * Slack)) is { } snug)
            return snug;
        if (top + shelfHeight <= size)
        {
            shelves.Add(new Shelf(top, shelfHeight, [(0, size)]));
            top += shelfHeight;
        }
        return TakeFromShelves(width, height, size);
    }

    public void Return(PixelArea area)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Y == area.Y)
                shelf.Return(area.X, area.X + area.Width);
        }
    }

    private PixelArea? TakeFromShelves(int width, int height, int tallest)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= (best?.Height - 1 ?? tallest) && shelf.FindGap(width) >= 0)
                best = shelf;
        }
        return best is null ? null : new PixelArea(best.Take(width), best.Y, width, height);
    }

    /// <summary>One row, with its free stretches in order from the left.</summary>
    private sealed record Shelf(int Y, int Height, List<(int Start, int End)> Gaps)
    {
        public int FindGap(int width)
        {
            for (int i = 0; i < Gaps.Count; i++)
            {
                if (Gaps[i].End - Gaps[i].Start >= width)
                    return i;
            }
            return -1;
        }

        public int Take(int width)
        {
            int index = FindGap(width);
            var (start, end) = Gaps[index];
            if (start + width == end)
                Gaps.RemoveAt(index);
            else
                Gaps[index] = (start + width, end);
            return start;
        }

        public void Return(int start, int end)
        {
            int index = 0;
            while (index < Gaps.Count && Gaps[index].End < start)
                index++;
            while (index < Gaps.Count && Gaps[index].Start <= end)
            {
                start = Math.Min(start, Gaps[index].Start);
                end = Math.Max(end, Gaps[index].End);
                Gaps.RemoveAt(index);
            }
            Gaps.Insert(index, (start, end));
        }
    }
}
