namespace Threefold.Engine;

/// <summary>A sprite in the user interface. Until it is given a size it has the sprite's own.</summary>
public partial class Image : Graphic
{
    public Image(Sprite? sprite = null)
        : base(nameof(Image)) => Sprite = sprite;

    public Image(string spritePath)
        : this(Sprite.Load(spritePath)) { }

    /// <summary>A flat colour.</summary>
    public Image(Color color)
        : this(Sprite.White) => Color = color;

    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (value?.Size != field?.Size)
                InvalidateLayout();
            field = value;
        }
    }

    public ImageFit Fit
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Scales the borders of a nine-sliced sprite, and the tiles of a tiled one.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>How far the tiles are shifted, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>How much is shown, kept within 0 to 1. A nine-sliced bar keeps both its ends as it shortens.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public FillDirection FillDirection { get; set; }

    public bool Grey { get; set; }

    /// <summary>From 0 to 1: how much the picture is covered by <see cref="FlashColor"/>.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>The colour of a line around the picture's shape, if any.</summary>
    public Color? Outline { get; set; }

    /// <summary>Multiplies the colour across the picture.</summary>
    public CornerColors? Gradient { get; set; }

    /// <summary>Where a slanted band of light crosses the picture. At 0 and 1 it is just outside.</summary>
    public float Shine { get; set; }

    /// <summary>Adds its light to what is behind it, as a glow does.</summary>
    public bool Additive { get; set; }

    public void SetNativeSize()
    {
        if (Sprite != null)
            this.Sized(Sprite.Size.X, Sprite.Size.Y);
    }

    /// <summary>Repeats the sprite, and drifts it by so many tiles a second of real time.</summary>
    public Image Tiled(Vector2 drift = default)
    {
        Fit = ImageFit.Tile;
        if (drift != default)
            EveryFrame(() => TileOffset = Fraction(TileOffset + drift * Time.RealDelta));
        return this;
    }

    public Image Filled(FillDirection direction, float fill = 1)
    {
        (FillDirection, Fill) = (direction, fill);
        return this;
    }

    /// <summary>A picture given only a width or only a height takes the other from its shape.</summary>
    protected override Vector2 Measure(float? width)
    {
        if (Sprite is not { } sprite)
            return Vector2.Zero;
        if (EffectiveFit(sprite) != ImageFit.KeepAspect)
            return sprite.Size;
        float? height = Stretches(Axis.Vertical) ? null : FixedHeight;
        return sprite.Size * (width / sprite.Size.X ?? height / sprite.Size.Y ?? 1);
    }

    private static Vector2 Fraction(Vector2 value) => value - new Vector2(MathF.Floor(value.X), MathF.Floor(value.Y));

    private ImageFit EffectiveFit(Sprite sprite) =>
        Fit != ImageFit.Auto ? Fit
        : sprite == Sprite.White || !sprite.Border.IsEmpty || AnchorMin != AnchorMax ? ImageFit.Stretch
        : ImageFit.KeepAspect;
}
