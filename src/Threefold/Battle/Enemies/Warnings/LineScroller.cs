namespace Threefold;

/// <summary>A lane of running arrows on the ground, along its node's up axis, that shows where an attack will go.</summary>
/// <param name="originalColor">The colours that it cycles through; at least one.</param>
public sealed class LineScroller(LineStrip lineRenderer, Color[] originalColor) : ReturnToPoolAfterSec
{
    /// <summary>Lets a skill that keeps a line give it back before the line goes by itself, to serve somebody else.</summary>
    private const float Grace = 0.25f;

    private float currentTime;
    private int pos;
    private EnemyUnit? followed;

    /// <summary>Seconds from one colour to the next.</summary>
    public required float interval { private get; init; }

    /// <summary>Repeats of the pattern that pass each second.</summary>
    public required float speed { private get; init; }

    /// <summary>Multiplies the colour at the far end.</summary>
    public Color fadeColor { private get; init; } = Color.White.WithAlpha(0);

    public (float Length, float Width) Size { get; private set; }

    /// <summary>On a template: a pooled line.</summary>
    public LineScroller Lay(Vector2 start, Vector2 direction, float length, float seconds)
    {
        var line = GetPooledInstance<LineScroller>(start, direction.AngleFromUp());
        line.hideDuration = seconds + Grace;
        line.Stretch(length);
        return line;
    }

    /// <summary>On a template: a pooled line that keeps to the unit and its heading.</summary>
    public LineScroller Follow(EnemyUnit unit, float length, float seconds)
    {
        var line = Lay(unit.Node.Position, unit.directionAim, length, seconds);
        line.followed = unit;
        return line;
    }

    /// <summary>Stops following, and points along <paramref name="direction"/> from now on.</summary>
    public void Lock(Vector2 direction)
    {
        followed = null;
        Node.Rotation = direction.AngleFromUp();
    }

    public void ForceReturnToPool() => ReturnToPool();

    protected override void OnDisable() => followed = null;

    protected override void OnFrame()
    {
        if (followed is not null)
            (Node.Position, Node.Rotation) = (followed.Node.Position, followed.directionAim.AngleFromUp());
        lineRenderer.TextureOffset += speed * Time.Delta;
        currentTime += Time.Delta;
        if (currentTime > interval)
            (currentTime, pos) = (0, (pos + 1) % originalColor.Length);
        else
            Paint();
    }

    private void Stretch(float length)
    {
        Size = (length, lineRenderer.Width);
        lineRenderer.SetPoints(Vector2.Zero, new Vector2(0, length));
        Paint();
    }

    private void Paint()
    {
        var next = originalColor[(pos + 1) % originalColor.Length];
        lineRenderer.StartColor = Color.Lerp(originalColor[pos], next, currentTime / interval);
        lineRenderer.EndColor = fadeColor * lineRenderer.StartColor;
    }
}
