namespace Threefold.Engine;

/// <summary>A ribbon that its node leaves behind in the world, from the start (at the node) to the end (the oldest).</summary>
/// <param name="sprite">Its middle column is drawn across the ribbon.</param>
public sealed class Trail(Sprite sprite) : Renderer
{
    /// <summary>Shorter moves add no point.</summary>
    private const float MinSegment = 0.08f;

    private readonly List<(Vector2 Place, double Time)> points = [];

    /// <summary>Game seconds for which a piece of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;
    public float StartWidth { get; set; } = 0.3f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public bool Additive { get; set; }

    /// <summary>While off, what is there fades away and nothing is added.</summary>
    public bool Emitting { get; set; } = true;

    public void Clear() => points.Clear();

    /// <summary>
    /// Room for the points of a whole lifetime, one a frame at the frame rate and the one that is about to go, so that
    /// a copy's first flights grow nothing.
    /// </summary>
    protected override void OnCreate() =>
        points.EnsureCapacity((int)MathF.Ceiling(Lifetime * Time.TargetFrameRate) + 2);

    protected internal override void Draw(DrawList list)
    {
        if (points.Count < 2)
            return;
        var (left, right) = CrossSection(0);
        for (int i = 1; i < points.Count; i++)
        {
            var (nextLeft, nextRight) = CrossSection(i);
            list.DrawQuad(sprite, Matrix3x2.Identity, right, nextRight, nextLeft, left, Additive);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Time.GameClock - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (Emitting && (points.Count == 0 || Vector2.Distance(points[^1].Place, Node.Position) >= MinSegment))
            points.Add((Node.Position, Time.GameClock));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private (Corner Left, Corner Right) CrossSection(int index)
    {
        var (place, time) = points[index];
        var along = (
            points[Math.Min(index + 1, points.Count - 1)].Place - points[Math.Max(index - 1, 0)].Place
        ).Normalized();
        float age = Math.Clamp((float)(Time.GameClock - time) / Lifetime, 0, 1);
        var across = new Vector2(-along.Y, along.X) * (float.Lerp(StartWidth, EndWidth, age) / 2);
        var color = Color.Lerp(StartColor, EndColor, age);
        return (new(place + across, new(0.5f, 1), color), new(place - across, new(0.5f, 0), color));
    }
}
