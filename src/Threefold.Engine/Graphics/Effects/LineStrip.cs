namespace Threefold.Engine;

/// <summary>A straight band between two points, along which a sprite repeats and scrolls: a bolt, a beam, an aim line.</summary>
public sealed class LineStrip(Sprite sprite) : Renderer
{
    private Vector2 start;
    private Vector2 end;

    public float Width { get; set; } = 0.3f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>The points and the width are in the node's space, not the world's.</summary>
    public bool InNodeSpace { get; set; }

    /// <summary>The length of one repeat. Unless set, the sprite keeps its proportions.</summary>
    public float? TileLength { get; set; }

    /// <summary>How far the pattern has moved towards the end, in repeats.</summary>
    public float TextureOffset { get; set; }

    /// <summary>Repeats a second of game time by which the pattern moves by itself.</summary>
    public float ScrollSpeed { get; set; }

    public void SetPoints(Vector2 from, Vector2 to) => (start, end) = (from, to);

    /// <summary>Draws nothing until it is given points again.</summary>
    public void Clear() => end = start;

    protected internal override void Draw(DrawList list)
    {
        float length = Vector2.Distance(start, end);
        float tile = TileLength ?? Width * sprite.Size.X / sprite.Size.Y;
        if (length == 0 || Width <= 0 || tile <= 0)
            return;
        var along = (end - start) / length;
        var space = new Matrix3x2(along.X, along.Y, -along.Y, along.X, start.X, start.Y);
        if (InNodeSpace)
            space *= Node.WorldMatrix;

        // An atlas cannot wrap, so each repeat is a quad of its own and the outer two are cut short.
        double scrolled = TextureOffset + ScrollSpeed * Time.GameClock;
        float first = (float)(scrolled - Math.Ceiling(scrolled));
        for (int i = 0; (first + i) * tile < length; i++)
        {
            float tileStart = (first + i) * tile;
            float from = MathF.Max(tileStart, 0);
            float to = MathF.Min((first + i + 1) * tile, length);
            list.Draw(
                sprite,
                new Rect(from, -Width / 2, to - from, Width),
                new Rect((from - tileStart) / tile, 0, (to - from) / tile, 1),
                space,
                CornerColors.Horizontal(ColorAt(from / length), ColorAt(to / length)),
                Additive
            );
        }
    }

    private Color ColorAt(float progress) => Color.Lerp(StartColor, EndColor, progress);
}
