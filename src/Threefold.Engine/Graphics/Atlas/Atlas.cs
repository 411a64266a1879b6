namespace Threefold.Engine;

/// <summary>
/// Keeps sprites rasterised at the size they are shown, on a few large pages. Without textures it only plans the
/// pages, which is enough to count draw calls with no window.
/// </summary>
public sealed class Atlas
{
    /// <summary>The side of the largest page, in pixels.</summary>
    public const int LargestPageSize = 4096;

    // Rasters shrink with the window, and so do the pages that hold them: a page is a whole block of memory however
    // little of it is used. The first page holds the crowd alone: at the canvas's own size its art fills most of
    // the largest page, and at any other it fills as much of a smaller one. The second holds what lies over it.
    // A page is as wide as that from the start, but only as tall as what it holds: it gains rows as it fills, and
    // goes back to its first rows once it is empty.
    private const int SmallestPageSize = 1024;
    private const int PageSizeStep = 512;
    private const int PageRowsStep = 256;
    private const int IdleFramesBeforeDrop = 600;
    private const int UploadPixelsPerFrame = 1_000_000;
    private const int WhiteSide = 4;
    private const int RestPage = 2;

    private readonly IAtlasTextures? textures;
    private readonly List<MaxRectsPacker> pages = [];
    private readonly Dictionary<Sprite, AtlasEntry> entries = [];
    private readonly List<AtlasRegion> released = [];

    // Rasters are placed at once and written to their pages together, after the rows that their pages gained: a page
    // that grows is copied into a new texture beside the old one until the old is freed, and a load that took a
    // frame's rasters one at a time grew a page by a step for each of them.
    private readonly List<int> grown = [];
    private readonly List<(int Page, PixelArea Area, uint[] Pixels)> unwritten = [];

    /// <summary>By identity: a preload that was taken back and asked for again is a new one.</summary>
    private readonly HashSet<ArtPreload> preloadsStarted = new(ReferenceEqualityComparer.Instance);
    private BackgroundBaker baker = new();
    private int paintingsPlaced;
    private int frame;
    private int nextToCompact;

    public Atlas(float pixelScale, IAtlasTextures? textures = null)
    {
        this.textures = textures;
        PixelScale = pixelScale;
        AddPage();
    }

    /// <summary>A frame has asked for a raster that was not there; with no textures, one that would not have been.</summary>
    public event Action<Sprite>? Rasterising;

    /// <summary>
    /// A page gained rows: coordinates on it that were handed out before, this frame, shrink in height by this share.
    /// </summary>
    internal event Action<int, float>? PageGrown;

    /// <summary>Pixels of the window to one unit of the screen.</summary>
    public float PixelScale { get; private set; }

    public int PageCount => pages.Count;

    /// <summary>The width of each page, and the most rows it may have, in pixels.</summary>
    private int PageSize => PageSizeFor(PixelScale);

    /// <summary>The rows of every page together: what the pages take in memory, over their width.</summary>
    public int PageRows => pages.Sum(page => page.Height);

    /// <summary>
    /// Every page starts with a white patch, so flat colour never changes the page. This falls inside it on a page of
    /// any size.
    /// </summary>
    internal static readonly Vector2 WhiteUv = new(WhiteSide / 2f / LargestPageSize);

    // The longest side of one raster; a larger sprite is stretched.
    private int MaxSide => PageSize / 2 - 2 * SpriteBitmap.Gutter;

    /// <summary>Never show a stand-in raster while the right one is made: slower, but the same on every run.</summary>
    public bool BakesAtOnce { get; init; }

    /// <summary>Throws every raster away, to be made again for a window of another size. Call it between frames.</summary>
    public void Rescale(float pixelScale)
    {
        PixelScale = pixelScale;
        baker.Cancel();
        baker = new BackgroundBaker();
        preloadsStarted.Clear();
        paintingsPlaced = nextToCompact = 0;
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
            ReleaseIdleRasters();

        // Not sooner: the frame in which a sprite was released may already have drawn it.
        foreach (var region in released)
            pages[region.Page].Return(region.Area);
        if (released.Count > 0)
            EmptyPages();
        released.Clear();

        if (
            Art.CompactionAsked
            && !baker.IsPreloading
            && textures?.HoldsReplacedPages != true
            && !entries.Values.Any(entry => entry.Baking.Contains(true))
        )
            CompactNext();

        if (BakesAtOnce)
            return;
        StartPreloads();
        TakeBakes();
        Art.IsPreloading = baker.IsPreloading;
    }

    internal AtlasRegion Find(Sprite sprite, float zoomSquared)
    {
        var entry = sprite.Entry is { } known && known.Atlas == this ? known : EntryOf(sprite);
        entry.LastDrawnFrame = frame;
        int level = Math.Min(AtlasEntry.LevelFor(zoomSquared), entry.FinestLevel);
        entry.LevelLastDrawn[level] = frame;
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

    private void StartPreloads()
    {
        foreach (var preload in Art.Preloads)
        {
            if (preloadsStarted.Add(preload))
                Start(preload);
        }
        for (; paintingsPlaced < Art.Paintings.Count; paintingsPlaced++)
        {
            for (int level = 0; level <= AtlasEntry.NativeLevel; level++)
                BakeNow(EntryOf(Art.Paintings[paintingsPlaced]), level);
        }
    }

    private void Start(ArtPreload preload)
    {
        if (textures is not null)
        {
            baker.Preload(preload, Plan);
            return;
        }
        foreach (var (sprite, level) in preload.SpritePaths().SelectMany(preload.RastersOf))
            BakeNow(EntryOf(sprite), level);
    }

    private void TakeBakes()
    {
        for (
            int budget = UploadPixelsPerFrame;
            budget > 0 && baker.TryPeek(out var plan) && !GrowsAnotherPage(plan);
            budget -= plan.Pixels
        )
        {
            baker.TryTake(out plan, out var pixels);
            var entry = EntryOf(plan.Sprite);
            entry.Baking[plan.Level] = false;
            Keep(entry, plan, pixels);
        }
        WritePlaced();
    }

    /// <summary>
    /// Whether placing the raster would replace a page while another replaced one is held, which a raster from the
    /// other threads waits out: in a battle's load, pages grown in three frames running stood beside three old ones.
    /// </summary>
    private bool GrowsAnotherPage(RasterPlan plan)
    {
        if (textures is null || PageToGrow(plan) is not { } page || grown.Contains(page))
            return false;
        return grown.Count > 0 || textures.HoldsReplacedPages;
    }

    /// <summary>The page that would gain rows for the raster, as <see cref="Place"/> looks for room.</summary>
    private int? PageToGrow(RasterPlan plan)
    {
        const int Gutter = SpriteBitmap.Gutter;
        int width = plan.Width + 2 * Gutter,
            height = plan.Height + 2 * Gutter;
        for (int page = HomePage(plan.Sprite); ; page = Math.Max(page + 1, RestPage))
        {
            // A page yet to be made starts with its first rows.
            if (page >= pages.Count)
                return height > PageRowsStep - WhiteSide ? page : null;
            if (pages[page].Fits(width, height))
                return null;
            if (pages[page].FitsGrown(width, height))
                return page;
        }
    }

    /// <summary>
    /// Whether the sprite has its raster of that level in its place: one of a group that was shown before it was
    /// known for one is moved to the group's page.
    /// </summary>
    private static bool Holds(AtlasEntry entry, int level) =>
        entry.Regions[level] is { } held
        && (held.Page == HomePage(entry.Sprite) || entry.Sprite.Group == AtlasGroup.Rest);

    /// <summary>
    /// Where the sprite's group is kept; the rest go on the pages after the groups'. What a crowd shows large is
    /// among the rest, as it would crowd out the small; the overlay's few large glows and banners are drawn between
    /// its plates.
    /// </summary>
    private static int HomePage(Sprite sprite) =>
        sprite.Group switch
        {
            AtlasGroup.Crowd when !sprite.IsLarge => 0,
            AtlasGroup.Overlay => 1,
            _ => RestPage,
        };

    /// <summary>
    /// Places a raster unless it is held already. Its pixels wait for <see cref="WritePlaced"/>, which hands their
    /// buffer back to <see cref="RasterBuffers"/>.
    /// </summary>
    private AtlasRegion Keep(AtlasEntry entry, RasterPlan plan, uint[]? pixels)
    {
        if (Held(entry, plan.Level, plan.OnDemand) is { } already)
        {
            if (pixels is not null)
                RasterBuffers.Return(pixels);
            return already;
        }
        entry.MadeOnDemand[plan.Level] = plan.OnDemand;
        var placed = Place(plan, pixels);

        // Placing it may have grown the page that holds the old raster, which moves that raster's coordinates.
        if (entry.Regions[plan.Level] is { } held)
        {
            // While the group's page is full, the raster stays where it was.
            var (kept, spare) = placed.Page == HomePage(plan.Sprite) ? (placed, held) : (held, placed);
            released.Add(spare);
            placed = kept;
        }
        return entry.Regions[plan.Level] = placed;
    }

    /// <summary>The raster that the sprite holds in its place at that level, which a preload's asking keeps for good.</summary>
    private static AtlasRegion? Held(AtlasEntry entry, int level, bool onDemand)
    {
        if (!Holds(entry, level))
            return null;
        entry.MadeOnDemand[level] &= onDemand;
        return entry.Regions[level];
    }

    private AtlasRegion FindMissing(AtlasEntry entry, int level)
    {
        var standIn = BakesAtOnce ? null : entry.Nearest(level);
        if (standIn is not null && (Art.IsFrozen || entry.Baking[level]))
            return standIn;

        Rasterising?.Invoke(entry.Sprite);
        if (standIn is null || textures is null || entry.Sprite.Kind != SpriteKind.Art)
            return BakeNow(entry, level, onDemand: true);
        baker.Bake(Plan(entry.Sprite, level) with { OnDemand = true });
        entry.Baking[level] = true;
        return standIn;
    }

    private AtlasRegion BakeNow(AtlasEntry entry, int level, bool onDemand = false)
    {
        if (Held(entry, level, onDemand) is { } already)
            return already;
        var plan = Plan(entry.Sprite, level) with { OnDemand = onDemand };
        var region = Keep(entry, plan, textures is null ? null : plan.Bake());
        WritePlaced();
        return region;
    }

    private RasterPlan Plan(Sprite sprite, int level) => RasterPlan.For(sprite, level, PixelScale, MaxSide);

    private AtlasRegion Place(RasterPlan plan, uint[]? pixels)
    {
        const int Gutter = SpriteBitmap.Gutter;

        // A crowd is drawn in any order, so it has the first page to itself, and what lies over it the second; the
        // rest, of which few show at once, may take a draw call each.
        for (int page = HomePage(plan.Sprite); ; page = Math.Max(page + 1, RestPage))
        {
            while (page >= pages.Count)
                AddPage();
            if (Take(page, plan.Width + 2 * Gutter, plan.Height + 2 * Gutter) is not { } area)
                continue;
            if (pixels is not null)
                unwritten.Add((page, area, pixels));
            return RegionOf(page, area, plan.Covered);
        }
    }

    /// <summary>An area of the page, for which the page grows as far as it may.</summary>
    private PixelArea? Take(int page, int width, int height)
    {
        var packer = pages[page];
        int rows = packer.Height;
        var area = packer.TakeGrowing(width, height, PageRowsStep);
        if (packer.Height > rows)
            Regrow(page, rows);
        return area;
    }

    private AtlasRegion RegionOf(int page, PixelArea area, Vector2 covered)
    {
        const int Gutter = SpriteBitmap.Gutter;
        var bottomLeft = new Vector2(area.X + Gutter, area.Y + Gutter + covered.Y);
        var size = new Vector2(pages[page].Width, pages[page].Height);
        return new AtlasRegion(page, area, bottomLeft / size, new Vector2(covered.X, -covered.Y) / size, covered);
    }

    /// <summary>
    /// The page has more rows than it had: its texture is to keep what it held, and its rasters' coordinates move.
    /// </summary>
    private void Regrow(int page, int rows)
    {
        if (!grown.Contains(page))
            grown.Add(page);
        foreach (var entry in entries.Values)
        {
            for (int level = 0; level < AtlasEntry.Levels; level++)
            {
                if (entry.Regions[level] is { } region && region.Page == page)
                    entry.Regions[level] = RegionOf(page, region.Area, region.Covered);
            }
        }
        PageGrown?.Invoke(page, rows / (float)pages[page].Height);
    }

    /// <summary>Gives each page that gained rows its new texture, once, and writes what was placed since.</summary>
    private void WritePlaced()
    {
        foreach (int page in grown)
            textures?.Grow(page, pages[page].Height);
        grown.Clear();
        foreach (var (page, area, pixels) in unwritten)
        {
            textures?.Write(page, area, pixels);
            RasterBuffers.Return(pixels);
        }
        unwritten.Clear();
    }

    /// <summary>A page after the groups' that holds nothing more goes back to its first rows.</summary>
    private void EmptyPages()
    {
        for (int page = RestPage; page < pages.Count; page++)
        {
            if (pages[page].Taken == WhiteSide * WhiteSide && pages[page].Height > PageRowsStep)
                pages[page] = NewPage(page);
        }
    }

    /// <summary>The page that holds as much at this scale as the largest page does at the canvas's own.</summary>
    private static int PageSizeFor(float pixelScale)
    {
        int steps = (int)MathF.Ceiling(LargestPageSize * pixelScale / PageSizeStep);
        return Math.Clamp(steps * PageSizeStep, SmallestPageSize, LargestPageSize);
    }

    private void AddPage() => pages.Add(NewPage(pages.Count));

    private MaxRectsPacker NewPage(int number)
    {
        WritePlaced();
        var page = new MaxRectsPacker(PageSize, PageRowsStep);
        textures?.Open(number, page.Width, page.Height);
        if (page.Take(WhiteSide, WhiteSide) is { } patch)
            textures?.Write(number, patch, [.. Enumerable.Repeat(uint.MaxValue, WhiteSide * WhiteSide)]);
        return page;
    }

    /// <summary>
    /// Packs the pages afresh, one texture at a time. A page otherwise keeps the rows it once needed, as the holes that
    /// released art leaves are seldom the size of what comes next: a battle's art left the menus after it some 10 MB
    /// taller. A page packed afresh is a new texture beside the old one until the old is freed, a few frames later:
    /// all four packed in one frame read some 25 MB more in the window for a moment after each battle, so the next
    /// waits until no replaced page is held. Not while a rasteriser thread works, as it would race the rasters on
    /// their way.
    /// </summary>
    private void CompactNext()
    {
        while (nextToCompact < pages.Count)
        {
            if (Repack(nextToCompact++) && nextToCompact < pages.Count)
                return;
        }
        nextToCompact = 0;
        Art.CompactionAsked = false;
    }

    /// <summary>
    /// Places the page's rasters again on a page of its first rows, tallest first, and moves their pixels there on
    /// the GPU. The page stays as it is unless that saves rows; whether it was packed afresh.
    /// </summary>
    private bool Repack(int page)
    {
        var held = new List<(AtlasEntry Entry, int Level, AtlasRegion Region)>();
        foreach (var entry in entries.Values)
        {
            for (int level = 0; level < AtlasEntry.Levels; level++)
            {
                if (entry.Regions[level] is { } region && region.Page == page)
                    held.Add((entry, level, region));
            }
        }
        held.Sort(
            (a, b) => (b.Region.Area.Height, b.Region.Area.Width).CompareTo((a.Region.Area.Height, a.Region.Area.Width))
        );

        var packed = new MaxRectsPacker(pages[page].Width, PageRowsStep);
        var white = packed.Take(WhiteSide, WhiteSide)!.Value;
        var moves = new List<(PixelArea From, PixelArea To)>(held.Count + 1) { (white, white) };
        foreach (var (_, _, region) in held)
        {
            if (packed.TakeGrowing(region.Area.Width, region.Area.Height, PageRowsStep) is not { } to)
                return false;
            moves.Add((region.Area, to));
        }
        if (packed.Height >= pages[page].Height)
            return false;

        WritePlaced();
        textures?.Repack(page, packed.Height, moves);
        pages[page] = packed;
        for (int i = 0; i < held.Count; i++)
        {
            var (entry, level, region) = held[i];
            entry.Regions[level] = RegionOf(page, moves[i + 1].To, region.Covered);
        }
        return true;
    }

    /// <summary>
    /// Lets go of what was made only because a frame asked for it and has not been shown for a while: letters that no
    /// preload keeps, and art at levels that no preload made, such as an icon shown large on a card or art that one
    /// screen shows. Shown again, they are made again. Kept for good, the icons of each battle's new skills, made at
    /// two and four times their size for the choice's cards, left the pages some 5 MB taller by the sixth battle.
    /// </summary>
    private void ReleaseIdleRasters()
    {
        foreach (var (sprite, entry) in entries)
        {
            if (sprite.Kind == SpriteKind.Art)
                ReleaseIdleLevels(entry);
            else if (
                sprite is { Kind: SpriteKind.Painted, IsPreloaded: false }
                && frame - entry.LastDrawnFrame >= IdleFramesBeforeDrop
            )
                Release(entry);
        }
    }

    private void ReleaseIdleLevels(AtlasEntry entry)
    {
        for (int level = 0; level < AtlasEntry.Levels; level++)
        {
            if (
                entry.MadeOnDemand[level]
                && !entry.Baking[level]
                && entry.Regions[level] is { } region
                && frame - entry.LevelLastDrawn[level] >= IdleFramesBeforeDrop
            )
            {
                released.Add(region);
                entry.Regions[level] = null;
                entry.MadeOnDemand[level] = false;
            }
        }
        if (entry.IsEmpty && !entry.Baking.Contains(true))
        {
            entries.Remove(entry.Sprite);
            entry.Sprite.Entry = null;
        }
    }
}
