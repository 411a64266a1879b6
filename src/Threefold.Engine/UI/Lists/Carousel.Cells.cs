namespace Threefold.Engine;

/// <summary>A <see cref="Carousel"/> of cells, each a component on a <see cref="UiNode"/> with a size of its own.</summary>
public sealed class Carousel<TCell> : Carousel
    where TCell : Component
{
    private readonly List<TCell> cells = [];
    private readonly Action<TCell, int> bind;

    /// <param name="cellCount">Enough to fill the view, and two more so that none is seen to jump to the other end.</param>
    /// <param name="bind">Fills a cell with a content, whatever it showed before.</param>
    public Carousel(int cellCount, float pitch, Func<TCell> create, Func<int> contentCount, Action<TCell, int> bind)
        : base(pitch, contentCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellCount);
        this.bind = bind;
        for (int i = 0; i < cellCount; i++)
        {
            cells.Add(create());
            AddBox((UiNode)cells[i].Node);
        }
    }

    /// <summary>Every cell, in the order they were made.</summary>
    public IReadOnlyList<TCell> Cells => cells;

    public TCell CenteredCell => cells[CenteredBox];

    /// <summary>The content that a cell shows, or <see cref="Carousel.NoContent"/>.</summary>
    public int ContentOf(TCell cell) => ContentOfBox(cells.IndexOf(cell));

    private protected override void Bind(int box, int content) => bind(cells[box], content);
}
