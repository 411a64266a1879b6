namespace Threefold.Engine;

/// <summary>
/// A sprite's rasters in one atlas. Level <see cref="NativeLevel"/> is sharp at the sprite's native size, and each
/// level is twice as fine as the one below it.
/// </summary>
internal sealed class AtlasEntry(Atlas atlas, Sprite sprite)
{
    public const int Levels = 6;
    public const int NativeLevel = 3;

    // A raster may be enlarged this much before the next level is taken.
    private const float Stretch = 1.25f;

    public Atlas Atlas { get; } = atlas;
    public Sprite Sprite { get; } = sprite;
    public AtlasRegion?[] Regions { get; } = new AtlasRegion?[Levels];

    /// <summary>The finest level that the sprite is rasterised at; it is stretched from there.</summary>
    public int FinestLevel { get; } = FinestLevelOf(sprite);

    /// <summary>Which levels another thread is rasterising.</summary>
    public bool[] Baking { get; } = new bool[Levels];

    public int LastDrawnFrame { get; set; }

    /// <summary>The frame in which each level was last asked for.</summary>
    public int[] LevelLastDrawn { get; } = new int[Levels];

    /// <summary>
    /// Which levels were made because a frame asked for them, where no preload did: those go again once they have not
    /// been shown for a while.
    /// </summary>
    public bool[] MadeOnDemand { get; } = new bool[Levels];

    /// <summary>Whether the entry holds no raster at all.</summary>
    public bool IsEmpty => Array.TrueForAll(Regions, region => region is null);

    /// <summary>The level for a sprite drawn at the square root of <paramref name="zoomSquared"/> times its native size.</summary>
    public static int LevelFor(float zoomSquared)
    {
        int level = Levels - 1;
        float coarserLimit = Stretch * Stretch * (1 << 2 * (Levels - 2 - NativeLevel));
        for (; level > 0 && zoomSquared <= coarserLimit; coarserLimit /= 4)
            level--;
        return level;
    }

    public static float ZoomOf(int level) => MathF.ScaleB(1, level - NativeLevel);

    public static int FinestLevelOf(Sprite sprite)
    {
        int level = NativeLevel;
        while (level < Levels - 1 && ZoomOf(level) < sprite.FinestZoom)
            level++;
        return level;
    }

    /// <summary>The best raster there is in place of a missing level: a finer one if possible.</summary>
    public AtlasRegion? Nearest(int level)
    {
        for (int i = level; i < Levels; i++)
        {
            if (Regions[i] is { } finer)
                return finer;
        }
        for (int i = level - 1; i >= 0; i--)
        {
            if (Regions[i] is { } coarser)
                return coarser;
        }
        return null;
    }
}

/// <summary>
/// One raster: a sprite's own (0..1, y up) coordinates map to the page's as UvOrigin + uv * UvSize. The picture covers
/// <paramref name="Covered"/> pixels of its area, inside the gutter.
/// </summary>
internal sealed record AtlasRegion(int Page, PixelArea Area, Vector2 UvOrigin, Vector2 UvSize, Vector2 Covered);
