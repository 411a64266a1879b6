namespace Threefold.Engine;

/// <summary>
/// A ring of contents shown in a few cells, one of them centred. It is turned by dragging, the wheel or a click on a
/// side cell, and always comes to rest on a content. See <see cref="Carousel{TCell}"/>.
/// </summary>
public abstract class Carousel : UiNode, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>The content of a cell that shows none.</summary>
    public const int NoContent = int.MinValue;

    private const float Snap = 12;
    private const float FlingSeconds = 0.12f;
    private const float SpeedSmoothing = 20;
    private const float CloseEnough = 0.002f;
    private const float Overdrag = 0.3f;

    private readonly List<Box> boxes = [];
    private readonly Func<int> contentCount;

    // Stops are numbered along the ring unrolled, so they run on past the last content.
    private float position;
    private int targetStop;
    private int centeredStop;
    private float lastPosition;
    private float speed;
    private bool isDragging;
    private bool isFilled;

    private protected Carousel(float pitch, Func<int> contentCount)
        : base(nameof(Carousel))
    {
        (Pitch, this.contentCount) = (pitch, contentCount);
        BlocksInput = true;
        EveryFrame(Advance);
    }

    /// <summary>Raised with the content nearest the middle: when first filled, and whenever it changes.</summary>
    public event Action<int>? CenteredChanged;

    /// <summary>The carousel has come to rest after a drag, a step or a selection.</summary>
    public event Action? MoveEnded;

    /// <summary>Raised with the content of a cell that was clicked outside its own buttons.</summary>
    public event Action<int>? CellClicked;

    /// <summary>The distance between the middles of neighbouring cells.</summary>
    public float Pitch { get; }

    /// <summary>Contents run from left to right, or from top to bottom.</summary>
    public Axis Axis { get; init; }

    /// <summary>When false, the list stops at its first and last content.</summary>
    public bool Loops { get; init; } = true;

    public bool CentersClickedCell { get; init; } = true;

    /// <summary>The scale and the opacity of the cells beside the middle one.</summary>
    public float SideScale { get; init; } = 0.8f;

    public float SideOpacity { get; init; } = 1;

    /// <summary>The number of contents at the last refresh.</summary>
    public int Count { get; private set; }

    public int CenteredContent => ContentAt(centeredStop);
    public bool IsMoving { get; private set; }

    private protected int CenteredBox => Wrap(centeredStop, boxes.Count);

    /// <summary>Counts the contents and binds every cell anew. The carousel does it by itself in its first frame.</summary>
    /// <param name="centered">The content to put in the middle at once; by default the current one, or the last.</param>
    public void Refresh(int centered = -1)
    {
        int count = contentCount();
        if (centered > 0)
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(centered, count);

        int before = isFilled ? CenteredContent : NoContent;
        bool staysInPlace = isFilled && count == Count && centered < 0;
        (Count, isFilled) = (count, true);
        if (!staysInPlace)
        {
            centeredStop = targetStop = centered >= 0 ? centered : Math.Max(0, Math.Min(before, count - 1));
            position = lastPosition = centeredStop;
        }
        ShowBoxes(rebind: true);
        if (CenteredContent != before && Count > 0)
            CenteredChanged?.Invoke(CenteredContent);
    }

    /// <summary>Turns to a content the shorter way.</summary>
    public void Select(int content)
    {
        EnsureFilled();
        if (Count == 0)
            return;
        ArgumentOutOfRangeException.ThrowIfNegative(content);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(content, Count);
        int distance = content - CenteredContent;
        HeadFor(centeredStop + (Loops ? Wrap(distance + Count / 2, Count) - Count / 2 : distance));
    }

    /// <summary>Turns on by a number of contents; negative goes back.</summary>
    public void Step(int contents)
    {
        EnsureFilled();
        HeadFor(targetStop + contents);
    }

    private protected void AddBox(UiNode cell)
    {
        // The holder takes the ring's scale and opacity, leaving the cell's own free for its animations.
        boxes.Add(new Box(AddChild(new Stack(cell).Named("Box").Blocking())));
    }

    private protected int ContentOfBox(int box) => isFilled ? ContentAt(boxes[box].Stop) : NoContent;

    private protected abstract void Bind(int box, int content);

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        var hit = UiSystem.HitTest(pointer.Position);
        if (!isFilled || boxes.Find(box => hit?.IsInside(box.Holder) == true) is not { Stop: var stop })
            return;
        if (CentersClickedCell)
            HeadFor(stop);
        CellClicked?.Invoke(ContentAt(stop));
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => Count > 0 && pointer.MainAxis == Axis;

    void IDragHandler.OnDragBegin(PointerEvent pointer) => (isDragging, IsMoving, speed) = (true, true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float step = Vector2.Dot(pointer.DeltaIn(this), Forward) / Pitch;
        if (float.IsFinite(step) && Count > 0)
            position = Loops ? position - step : Math.Clamp(position - step, -Overdrag, Count - 1 + Overdrag);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        isDragging = false;
        HeadFor(MathX.RoundToInt(position + speed * FlingSeconds));
    }

    void IWheelHandler.OnWheel(float notches) => Step(-Math.Sign(notches));

    private Vector2 Forward => Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private static int Wrap(int value, int length) => (value % length + length) % length;

    private int ContentAt(int stop) =>
        Count > 0 && (Loops || (stop >= 0 && stop < Count)) ? Wrap(stop, Count) : NoContent;

    private void EnsureFilled()
    {
        if (!isFilled)
            Refresh();
    }

    private void HeadFor(int stop)
    {
        if (Count > 0)
            (targetStop, IsMoving) = (Loops ? stop : Math.Clamp(stop, 0, Count - 1), true);
    }

    private void Advance()
    {
        EnsureFilled();
        float seconds = Time.RealDelta;
        if (!IsMoving || seconds <= 0)
            return;

        if (isDragging)
            speed = float.Lerp(speed, (position - lastPosition) / seconds, Smoothing.Share(SpeedSmoothing, seconds));
        else
            position = float.Lerp(position, targetStop, Smoothing.Share(Snap, seconds));
        bool arrived = !isDragging && Math.Abs(position - targetStop) < CloseEnough;
        if (arrived)
            (position, IsMoving) = (targetStop, false);
        lastPosition = position;

        int before = centeredStop;
        centeredStop = MathX.RoundToInt(position);
        ShowBoxes(rebind: false);
        if (centeredStop != before && Count > 0)
            CenteredChanged?.Invoke(CenteredContent);
        if (arrived)
            MoveEnded?.Invoke();
    }

    private void ShowBoxes(bool rebind)
    {
        // From the outside in, so that cells nearer the middle are drawn over their neighbours.
        for (int rank = boxes.Count - 1; rank >= 0; rank--)
        {
            int stop = centeredStop + (rank + 1) / 2 * (rank % 2 == 1 ? 1 : -1);
            int index = Wrap(stop, boxes.Count);
            var box = boxes[index];
            float distance = stop - position;
            float side = Math.Min(1, Math.Abs(distance));
            box.Holder.AnchoredPosition = Forward * distance * Pitch;
            box.Holder.SetScale(float.Lerp(1, SideScale, side));
            box.Holder.Opacity = float.Lerp(1, SideOpacity, side);
            box.Holder.MoveToFront();
            if (box.Stop == stop && !rebind)
                continue;

            box.Stop = stop;
            box.Holder.Active = ContentAt(stop) != NoContent;
            if (box.Holder.Active)
                Bind(index, ContentAt(stop));
        }
    }

    private sealed class Box(UiNode holder)
    {
        public UiNode Holder => holder;
        public int Stop { get; set; }
    }
}
