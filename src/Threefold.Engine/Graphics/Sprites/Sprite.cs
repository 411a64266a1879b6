using SkiaSharp;

namespace Threefold.Engine;

/// <summary>
/// A picture that can be drawn. It holds no pixels: an <see cref="Atlas"/> paints it when a window needs it,
/// so sprites cost next to nothing in a headless run.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    /// <summary>How far <see cref="Outline"/> reaches beyond the picture, in native units.</summary>
    public const float OutlineWidth = 6;

    private const float LargeSide = 360;

    private static readonly Vector2 Centre = new(0.5f);

    private readonly Action<SKCanvas> paint;
    private Sprite? flash;
    private Sprite? grey;
    private Sprite? outline;

    internal Sprite(
        string path,
        Vector2 size,
        Vector2 pivot,
        SpriteBorder border,
        SpriteKind kind,
        Action<SKCanvas> paint
    )
    {
        Path = path;
        Size = size;
        Pivot = pivot;
        Border = border;
        Kind = kind;
        this.paint = paint;
        Bounds = new Rect(-pivot * size, size);
        WorldBounds = new Rect(Bounds.Min / PixelsPerUnit, size / PixelsPerUnit);
    }

    /// <summary>Plain white, for drawing a flat colour.</summary>
    public static Sprite White { get; } =
        new("", new Vector2(PixelsPerUnit), Centre, default, SpriteKind.Flat, canvas => canvas.Clear(SKColors.White));

    /// <summary>"folder/name" under content/art; empty for a sprite painted by code.</summary>
    public string Path { get; }

    /// <summary>The native size: canvas units in the UI, <see cref="PixelsPerUnit"/> to a unit in the world.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on the node: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 Pivot { get; }

    public SpriteBorder Border { get; }

    /// <summary>The area covered around the pivot, in native units.</summary>
    public Rect Bounds { get; }

    /// <summary>
    /// The largest share of its native size at which the picture gains from a finer raster. Shown larger, it is
    /// stretched: soft art such as a glow looks the same either way, and its finer rasters would take the most room.
    /// </summary>
    public float FinestZoom { get; init; } = float.PositiveInfinity;

    /// <summary>The area covered around the pivot, in world units.</summary>
    public Rect WorldBounds { get; }

    /// <summary>The white silhouette. Drawn over the sprite, its tint and alpha are the flash's colour and strength.</summary>
    public Sprite Flash => flash ?? Keep(ref flash, Variant(0, canvas => SpriteEffects.Silhouette(canvas, paint)));

    public Sprite Grey => grey ??= Variant(0, canvas => SpriteEffects.Grey(canvas, paint));

    /// <summary>The white silhouette grown by <see cref="OutlineWidth"/>, to be drawn behind the sprite.</summary>
    public Sprite Outline =>
        outline
        ?? Keep(ref outline, Variant(OutlineWidth, canvas => SpriteEffects.Outline(canvas, paint, OutlineWidth)));

    internal SpriteKind Kind { get; }

    /// <summary>A backdrop or the like, of which few show at once.</summary>
    internal bool IsLarge => Size.X * Size.Y > LargeSide * LargeSide;

    /// <summary>Which page of the atlas it belongs on.</summary>
    internal AtlasGroup Group { get; set; }

    /// <summary>Of a painted sprite: it stays in the atlas even when it is not drawn.</summary>
    internal bool IsPreloaded { get; set; }

    /// <summary>Where the atlas that last drew this sprite keeps it; saves a look-up for each quad.</summary>
    internal AtlasEntry? Entry { get; set; }

    /// <summary>The sprite of content/art/<paramref name="path"/>.svg. The same path gives the same object.</summary>
    /// <exception cref="ContentException">The file is missing or has no usable viewBox.</exception>
    public static Sprite Load(string path) => Art.Load(path);

    public static bool Exists(string path) => Art.Exists(path);

    /// <summary>
    /// A sprite painted by code, in native units with y down. The callback runs on the main thread whenever the
    /// pixels are needed, which may be several times or never.
    /// </summary>
    public static Sprite Paint(Vector2 size, Action<SKCanvas> paint, Vector2? pivot = null) =>
        new("", size, pivot ?? Centre, default, SpriteKind.Painted, paint);

    /// <summary>Gives the sprite's atlas space back. Drawing it afterwards paints it again.</summary>
    public void Release()
    {
        Entry?.Atlas.Release(Entry);
        flash?.Release();
        grey?.Release();
        outline?.Release();
    }

    public override string ToString() => Path;

    internal void PaintOn(SKCanvas canvas) => paint(canvas);

    // A preloading thread may make the same variant at the same moment, and the atlas must know just one.
    private static Sprite Keep(ref Sprite? slot, Sprite made) =>
        Interlocked.CompareExchange(ref slot, made, null) ?? made;

    private Sprite Variant(float margin, Action<SKCanvas> paintVariant)
    {
        if (Kind == SpriteKind.Flat)
            return this;
        var area = Bounds.Inflate(margin);
        var border = Border.IsEmpty
            ? Border
            : new SpriteBorder(
                Border.Left + margin,
                Border.Top + margin,
                Border.Right + margin,
                Border.Bottom + margin
            );
        return new Sprite(Path, area.Size, -area.Min / area.Size, border, Kind, paintVariant)
        {
            FinestZoom = FinestZoom,
        };
    }
}

internal enum SpriteKind
{
    /// <summary>From an SVG file: may be rasterised on any thread, and stays in the atlas.</summary>
    Art,

    /// <summary>From a callback: rasterised on the main thread, and dropped when it has not been drawn for a while.</summary>
    Painted,

    /// <summary>One colour: a single pixel, found on every page.</summary>
    Flat,
}
