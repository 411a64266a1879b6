namespace Threefold.Engine;

/// <summary>
/// Keeps sprites rasterised at the size they are shown, on a few large pages. Without textures it only plans the
/// pages, which is enough to count draw calls with no window.
/// </summary>
public sealed class Atlas
{
    public const int PageSize = 4096;

    // The longest side of one raster; a larger sprite is stretched.
    private const int MaxSide = PageSize / 2 - 2 * SpriteBitmap.Gutter;
    private const int IdleFramesBeforeDrop = 600;
    private const int UploadPixelsPerFrame = 500_000;
    private const int WhiteSide = 4;

    /// <summary>Every page starts with a white patch, so flat colour never changes the page.</summary>
    internal static readonly Vector2 WhiteUv = new(WhiteSide / 2f / PageSize);

    private readonly IAtlasTextures? textures;
    private readonly List<ShelfPacker> pages = [];
    private readonly Dictionary<Sprite, AtlasEntry> entries = [];
    private readonly List<AtlasRegion> released = [];
    private BackgroundBaker baker = new();
    private int preloadsStarted;
    private int frame;

    public Atlas(float pixelScale, IAtlasTextures? textures = null)
    {
        this.textures = textures;
        PixelScale = pixelScale;
        AddPage();
    }

    /// <summary>Pixels of the window to one unit of the screen.</summary>
    public float PixelScale { get; private set; }

    public int PageCount => pages.Count;

    /// <summary>Never show a stand-in raster while the right one is made: slower, but the same on every run.</summary>
    public bool BakesAtOnce { get; init; }

    /// <summary>Throws every raster away, to be made again for a window of another size. Call it between frames.</summary>
    public void Rescale(float pixelScale)
    {
        PixelScale = pixelScale;
        baker.Cancel();
        baker = new BackgroundBaker();
        preloadsStarted = 0;
        foreach (var sprite in entries.Keys)
            sprite.Entry = null;
        entries.Clear();
        released.Clear();
        pages.Clear();
        AddPage();
    }

    internal void BeginFrame()
    {
        if (++frame % IdleFramesBeforeDrop == 0)
            ReleaseIdlePaintings();

        // Not sooner: the frame in which a sprite was released may already have drawn it.
        foreach (var region in released)
            pages[region.Page].Return(region.Area);
        released.Clear();

        if (textures is null || BakesAtOnce)
            return;
        for (; preloadsStarted < Art.Preloads.Count; preloadsStarted++)
            baker.Preload(Art.Preloads[preloadsStarted], PlanNative);
        for (
            int budget = UploadPixelsPerFrame;
            budget > 0 && baker.TryTake(out var plan, out var pixels);
            budget -= pixels.Length
        )
        {
            var entry = EntryOf(plan.Sprite);
            entry.Baking[plan.Level] = false;
            entry.Regions[plan.Level] ??= Place(plan, pixels);
        }
    }

    internal AtlasRegion Find(Sprite sprite, float zoomSquared)
    {
        var entry = sprite.Entry is { } known && known.Atlas == this ? known : EntryOf(sprite);
        entry.LastDrawnFrame = frame;
        int level = AtlasEntry.LevelFor(zoomSquared);
        return entry.Regions[level] ?? FindMissing(entry, level);
    }

    internal void Release(AtlasEntry entry)
    {
        foreach (var region in entry.Regions)
        {
            if (region is not null)
                released.Add(region);
        }
        entries.Remove(entry.Sprite);
        entry.Sprite.Entry = null;
    }

    private AtlasEntry EntryOf(Sprite sprite)
    {
        if (!entries.TryGetValue(sprite, out var entry))
            entries[sprite] = entry = new AtlasEntry(this, sprite);
        return sprite.Entry = entry;
    }

    private AtlasRegion FindMissing(AtlasEntry entry, int level)
    {
        var plan = RasterPlan.For(entry.Sprite, level, PixelScale, MaxSide);
        bool canWait = textures is not null && !BakesAtOnce && entry.Sprite.Kind == SpriteKind.Art;
        if (!canWait || entry.Nearest(level) is not { } standIn)
            return entry.Regions[level] = Place(plan, textures is null ? null : plan.Bake());

        if (!entry.Baking[level])
            baker.Bake(plan);
        entry.Baking[level] = true;
        return standIn;
    }

    private RasterPlan PlanNative(Sprite sprite) => RasterPlan.For(sprite, AtlasEntry.NativeLevel, PixelScale, MaxSide);

    private AtlasRegion Place(RasterPlan plan, uint[]? pixels)
    {
        const int Gutter = SpriteBitmap.Gutter;
        for (int page = 0; ; page++)
        {
            if (page == pages.Count)
                AddPage();
            if (pages[page].Take(plan.Width + 2 * Gutter, plan.Height + 2 * Gutter) is not { } area)
                continue;
            if (pixels is not null)
                textures?.Write(page, area, pixels);
            var bottomLeft = new Vector2(area.X + Gutter, area.Y + Gutter + plan.Covered.Y);
            return new AtlasRegion(
                page,
                area,
                bottomLeft / PageSize,
                new Vector2(plan.Covered.X, -plan.Covered.Y) / PageSize
            );
        }
    }

    private void AddPage()
    {
        var page = new ShelfPacker(PageSize);
        if (page.Take(WhiteSide, WhiteSide) is { } patch)
            textures?.Write(pages.Count, patch, [.. Enumerable.Repeat(uint.MaxValue, WhiteSide * WhiteSide)]);
        pages.Add(page);
    }

    private void ReleaseIdlePaintings()
    {
        foreach (var (sprite, entry) in entries)
        {
            if (sprite.Kind == SpriteKind.Painted && frame - entry.LastDrawnFrame >= IdleFramesBeforeDrop)
                Release(entry);
        }
    }
}
