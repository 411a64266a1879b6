namespace Threefold.Engine;

/// <summary>Draws one sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public SpriteRenderer(string path)
        : this(Sprite.Load(path)) { }

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Add light to what lies below instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>How far the sprite is turned into <see cref="FlashColor"/>, from 0 to 1.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>The colour of a line round the sprite; clear for none.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>How much of the sprite shows, from 0 to 1: for bars and progress rings.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>When set, the sprite repeats to cover this many world units, the pivot keeping its relative place.</summary>
    public Vector2? TiledSize { get; set; }

    protected override Rect? LocalBounds
    {
        get
        {
            if (Sprite is null)
                return default(Rect);
            var area = AreaOf(Sprite).Inflate(Sprite.OutlineWidth / Sprite.PixelsPerUnit);
            return FlipX || FlipY ? Rect.FromCorners(area.Min * Flip, area.Max * Flip) : area;
        }
    }

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not { } shown)
            return;
        var transform = FlipX || FlipY ? Matrix3x2.CreateScale(Flip) * Node.WorldMatrix : Node.WorldMatrix;
        if (OutlineColor.A > 0)
            DrawLayer(list, shown.Outline, transform, OutlineColor.WithAlpha(OutlineColor.A * Alpha));
        DrawLayer(list, shown, transform, Color);
        if (Flash > 0)
            DrawLayer(list, shown.Flash, transform, FlashColor.WithAlpha(FlashColor.A * Math.Min(Flash, 1) * Alpha));
    }

    private Rect AreaOf(Sprite layer) =>
        TiledSize is { } size ? new Rect(-layer.Pivot * size, size) : layer.WorldBounds;

    private void DrawLayer(DrawList list, Sprite layer, in Matrix3x2 transform, Color color)
    {
        if (TiledSize is not null)
            list.DrawTiled(layer, AreaOf(layer), layer.WorldBounds.Size, transform, color, Additive);
        else if (Fill < 1)
            list.DrawFilled(layer, layer.WorldBounds, Fill, FillDirection, transform, color, Additive);
        else
            list.Draw(layer, layer.WorldBounds, transform, color, Additive);
    }
}
