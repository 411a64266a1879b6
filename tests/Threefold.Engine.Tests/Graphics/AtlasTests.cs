/*
 * Checks how an atlas rasterises sprites, places them on pages, reuses their space and grows or
 * compacts the pages. The class stands in for the textures: the atlas calls it back through
 * IAtlasTextures, and it records each write, growth and repack while asserting that writes stay
 * inside the page. Tests draw through a DrawList, where Clear starts the next frame, then read
 * those records. Some tests use a DrawList without textures, which only plans, and the last ones
 * drive MaxRectsPacker directly. Art is shared between tests, so whatever a test preloads it must
 * unload.
 */
using SkiaSharp;

namespace Threefold.Engine.Tests;

public sealed class AtlasTests : IAtlasTextures
{
    /// <summary>
    /// The lowest byte is red and the highest alpha.
    /// </summary>
    private const uint Red = 0xff0000ff;

    private readonly List<(PixelArea Area, uint[] Pixels)> written = [];
    private readonly List<(int Page, int Height, (PixelArea From, PixelArea To)[] Moves)> repacked = [];
    private readonly List<int> grown = [];

    /// <summary>The rows of each page's texture, which nothing may be written beyond.</summary>
    private readonly Dictionary<int, int> rows = [];
    /// <summary>
    /// Set by a test to act as if the old textures of replaced pages were still in use; the atlas
    /// reads it and is expected to put off growing and repacking meanwhile.
    /// </summary>
    private bool holdsReplacedPages;
    private readonly DrawList list;

    public AtlasTests()
    {
        // At scale 0.5 a tile of side 100 becomes 50 pixels wide. Baking at once means a raster is
        // in the records as soon as Draw returns, with no other thread to wait for.
        list = new DrawList(new Atlas(0.5f, this) { BakesAtOnce = true });
        // Setting up the atlas may already write rasters of its own, which the tests must not
        // count.
        written.Clear();
    }

    bool IAtlasTextures.HoldsReplacedPages => holdsReplacedPages;

    void IAtlasTextures.Open(int page, int width, int height) => rows[page] = height;

    void IAtlasTextures.Grow(int page, int height)
    {
        Assert.True(height > rows[page], $"Page {page} grew from {rows[page]} rows to {height}");
        rows[page] = height;
        grown.Add(page);
    }

    /// <summary>
    /// Unlike Grow, this may leave the page with fewer rows, so the height is taken as it comes.
    /// </summary>
    void IAtlasTextures.Repack(int page, int height, IReadOnlyList<(PixelArea From, PixelArea To)> moves)
    {
        repacked.Add((page, height, [.. moves]));
        rows[page] = height;
    }

    void IAtlasTextures.Write(int page, PixelArea area, uint[] pixels)
    {
        // The lower bound, the area's own height, makes sure that Y is not negative.
        Assert.InRange(area.Y + area.Height, area.Height, rows[page]);
        // The range copies the pixels, so the record stays right if the caller uses its buffer
        // again, and drops whatever lies beyond the area.
        written.Add((area, pixels[..(area.Width * area.Height)]));
    }

    [Fact]
    public void Art_is_rasterised_once_for_each_size_it_is_shown_at()
    {
        // Scale times zoom sets the size: 0.5 gives 50 pixels; zoom 0.9 would need 45 and is
        // served by the 50; zoom 2 gives 100; scale 0.8 gives 80.
        var sprite = RedTile(100);
        Draw(sprite);
        Draw(sprite, zoom: 0.9f);
        Draw(sprite, zoom: 2);
        list.Atlas.Rescale(0.8f);
        Draw(sprite);

        // The red filter leaves out rasters that the atlas writes for itself, and the gutter on
        // both sides is not part of the art.
        var sides = written
            .Where(raster => raster.Pixels[0] == Red)
            .Select(raster => raster.Area.Width - 2 * SpriteBitmap.Gutter);
        Assert.Equal([50, 100, 80], sides);
    }

    [Fact]
    public void Soft_art_shown_beyond_its_finest_zoom_is_stretched_from_that_raster()
    {
        // Zoom 4 and 8 would need 200 and 400 pixels, but the limit of 2 stops both at 100. Zoom 1
        // is below the limit and gets its own 50.
        var glow = RedTile(100, finestZoom: 2);
        Draw(glow, zoom: 4);
        Draw(glow, zoom: 8);
        Draw(glow);

        var sides = written
            .Where(raster => raster.Pixels[0] == Red)
            .Select(raster => raster.Area.Width - 2 * SpriteBitmap.Gutter);
        Assert.Equal([100, 50], sides);
    }

    [Fact]
    public void A_tile_is_opaque_to_its_edge_and_beyond_at_any_scale()
    {
        // 101 * 0.437 is 44.1 pixels, so the edge falls inside a pixel, where antialiasing would
        // leave it half clear. Each pixel must be solid red, the gutter included.
        list.Atlas.Rescale(0.437f);
        Draw(RedTile(101));

        Assert.All(written[^1].Pixels, pixel => Assert.Equal(Red, pixel));
    }

    [Fact]
    public void Variants_recolour_the_shape_and_the_outline_grows_round_the_same_pivot()
    {
        var sprite = RedTile(100);
        uint[] centres =
        [
            .. new[] { sprite.Flash, sprite.Grey, sprite.Outline }.Select(variant =>
            {
                Draw(variant);
                var (area, pixels) = written[^1];
                // Row by row storage: half the height in full rows, then half a row.
                return pixels[area.Height / 2 * area.Width + area.Width / 2];
            }),
        ];

        Assert.Equal(uint.MaxValue, centres[0]);
        // Grey weighs the channels by brightness: red counts for 0.299, and 0.299 * 255 is 76, or
        // 0x4c.
        Assert.InRange(centres[1], 0xff4c4c4c, 0xff4d4d4d);
        Assert.Equal(uint.MaxValue, centres[2]);
        // The tile's own bounds start at 0, so the outline must start one outline width before
        // that.
        Assert.Equal(-Sprite.OutlineWidth, sprite.Outline.Bounds.X, 0.001f);
    }

    [Fact]
    public void Released_space_is_used_again_but_not_in_the_same_frame()
    {
        Sprite first = RedTile(200),
            second = RedTile(200);
        Draw(first);
        first.Release();
        // The quad of the first tile is still in this frame's list, so its space must not be
        // overwritten yet. Only after Clear may a tile of the same size take it.
        Draw(second);
        list.Clear();
        Draw(RedTile(200));

        var areas = written.Where(raster => raster.Pixels[0] == Red).Select(raster => raster.Area).ToList();
        Assert.NotEqual(areas[0], areas[1]);
        Assert.Equal(areas[0], areas[2]);
    }

    [Fact]
    public void A_page_gains_rows_as_it_fills_and_gives_them_back_once_it_is_empty()
    {
        Sprite large = RedTile(1500),
            small = RedTile(100);
        Draw(small);
        int rowsForSmall = list.Atlas.PageRows;
        Draw(large);
        int rowsForBoth = list.Atlas.PageRows;
        // The small tile is still there, so the page keeps its rows for now; they go back when
        // that one is released too.
        large.Release();
        list.Clear();
        int rowsLeft = list.Atlas.PageRows;
        small.Release();
        list.Clear();

        Assert.Equal(3 * 256, rowsForSmall);
        Assert.InRange(rowsForBoth - rowsForSmall, 500, 1000);
        Assert.Equal(rowsForBoth, rowsLeft);
        Assert.Equal(rowsForSmall, list.Atlas.PageRows);
    }

    [Fact]
    public void Compacting_packs_what_is_left_in_fewer_rows_and_moves_nothing_unless_it_saves_rows()
    {
        var tiles = Enumerable.Range(0, 60).Select(_ => RedTile(300)).ToList();
        // Keeps 20 of the 60 tiles, spread evenly, so the released space lies in gaps all over the
        // page.
        var kept = tiles.Where((_, i) => i % 3 == 0).ToList();
        tiles.ForEach(tile => Draw(tile));
        list.Clear();
        tiles.Except(kept).ToList().ForEach(tile => tile.Release());
        list.Clear();
        int rowsBefore = list.Atlas.PageRows;
        int rastersBefore = written.Count;

        // This only asks for compaction; the frame that follows carries it out, and drawing the
        // kept tiles then shows whether they are still found.
        Art.CompactAtlas();
        list.Clear();
        kept.ForEach(tile => Draw(tile));

        Assert.True(list.Atlas.PageRows < rowsBefore, $"{list.Atlas.PageRows} rows, {rowsBefore} before");
        // The kept tiles are copied to their new places, not rasterised again.
        Assert.Equal(rastersBefore, written.Count);
        var (_, height, moves) = Assert.Single(repacked);
        // The page holds one raster besides the kept tiles, and it has to move along with them.
        Assert.Equal(kept.Count + 1, moves.Length);
        Assert.All(moves, move => Assert.Equal((move.From.Width, move.From.Height), (move.To.Width, move.To.Height)));
        // Targets are compared with each other, not with sources, since a target may well cover a
        // place that another raster has left.
        Assert.All(moves, move => Assert.DoesNotContain(moves, other => other != move && Overlap(other.To, move.To)));
        Assert.All(moves, move => Assert.InRange(move.To.Y + move.To.Height, 0, height));
        Assert.False(Art.CompactionAsked);

        // The page is packed already, so a second request saves no rows and must add no repack.
        Art.CompactAtlas();
        list.Clear();
        Assert.Single(repacked);
    }

    [Fact]
    public void Compacting_copies_one_page_at_a_time()
    {
        var tiles = Enumerable.Range(0, 60).Select(_ => RedTile(300)).ToList();
        // The group is set before the first draw, so half of the tiles land on page 0 and the
        // other half on page 2. Dropping two of three from both halves gives each page rows to
        // save.
        tiles.Take(30).ToList().ForEach(tile => tile.Group = AtlasGroup.Crowd);
        tiles.ForEach(tile => Draw(tile));
        list.Clear();
        tiles.Where((_, i) => i % 3 != 0).ToList().ForEach(tile => tile.Release());
        list.Clear();

        Art.CompactAtlas();
        list.Clear();
        Draw(tiles[0]);
        // Copied now, because repacked goes on growing and the asserts come at the end.
        int[] afterOne = [.. repacked.Select(repack => repack.Page)];
        bool stillAsked = Art.CompactionAsked;
        // The second page is still due, but must wait while the replaced texture of the first is
        // held.
        holdsReplacedPages = true;
        list.Clear();
        Draw(tiles[0]);
        int[] whileHeld = [.. repacked.Select(repack => repack.Page)];
        holdsReplacedPages = false;
        list.Clear();
        Draw(tiles[0]);

        Assert.Equal([0], afterOne);
        Assert.True(stillAsked);
        Assert.Equal([0], whileHeld);
        Assert.Equal([0, 2], repacked.Select(repack => repack.Page));
        Assert.False(Art.CompactionAsked);
    }

    [Fact]
    public void Rasters_from_the_other_threads_grow_one_page_a_frame_and_none_while_a_replaced_one_is_held()
    {
        // Without BakesAtOnce the rasters come from other threads and reach the textures some
        // frames later. This atlas reports to the same records as the one from the constructor.
        var loading = new DrawList(new Atlas(0.5f, this));
        var growthsInAFrame = new List<int[]>();
        void Frame()
        {
            // Time for the rasters of more than a frame's upload to wait.
            Thread.Sleep(20);
            int before = grown.Count;
            loading.Clear();
            // Holds just the pages that grew during this Clear.
            growthsInAFrame.Add([.. grown.Skip(before)]);
        }

        Art.Preload("maps");
        int grownWhileHeld;
        try
        {
            // Half a second of frames gives the threads time to finish rasters that would need
            // more rows, so that a growth would show if holding did not stop it.
            holdsReplacedPages = true;
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (waited.Elapsed < TimeSpan.FromSeconds(0.5))
                Frame();
            grownWhileHeld = grown.Count;
            holdsReplacedPages = false;
            // The limit ends the wait if loading hangs, and the assert on IsPreloading then fails
            // the test.
            do Frame();
            while (Art.IsPreloading && waited.Elapsed < TimeSpan.FromSeconds(60));
        }
        finally
        {
            Art.Unload("maps");
        }

        Assert.Equal(0, grownWhileHeld);
        Assert.False(Art.IsPreloading);
        // Without many growths, the check of one page a frame would prove little.
        Assert.True(grown.Count > 10, $"The pages grew {grown.Count} times");
        Assert.All(growthsInAFrame, pages => Assert.InRange(pages.Length, 0, 1));
    }

    /// <summary>
    /// Edges are exclusive: an area from 0 to 50 and one that starts at 50 touch but do not
    /// overlap.
    /// </summary>
    private static bool Overlap(PixelArea a, PixelArea b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void Paintings_that_nobody_releases_do_not_pile_up()
    {
        var planned = new DrawList();
        int pagesEarly = 0;
        for (int frame = 0; frame < 10_000; frame++)
        {
            planned.Clear();
            // A new sprite each frame, never released, so its space can come back only if the
            // atlas drops what is no longer shown.
            var text = Sprite.Paint(new Vector2(160, 40), _ => { });
            planned.Draw(text, text.Bounds, Matrix3x2.Identity, Color.White);
            if (frame == 2_000)
                pagesEarly = planned.Atlas.PageCount;
        }

        // The 8,000 frames since the first count must have added no page.
        Assert.Equal(pagesEarly, planned.Atlas.PageCount);
    }

    [Fact]
    public void Art_that_only_a_frame_asked_for_goes_once_it_has_not_been_shown_for_a_while()
    {
        var planned = new DrawList();
        var asked = new List<Sprite>();
        planned.Atlas.Rasterising += asked.Add;
        var spark = Sprite.Load("fx/spark");
        var tile = RedTile(100);
        void Frame(bool shown)
        {
            planned.Clear();
            if (!shown)
                return;
            // Spark is drawn at two zooms but expected only once a round, as the preloaded raster
            // serves one of them.
            foreach (var (sprite, zoom) in new[] { (spark, 1f), (spark, 4f), (tile, 1f) })
                planned.Draw(sprite, sprite.Bounds, Matrix3x2.CreateScale(zoom), Color.White);
        }

        Art.Preload("fx/spark");
        try
        {
            Frame(shown: true);
            Frame(shown: true);
            Assert.Equal([spark, tile], asked);
            // Empty frames still count through Clear, and this many must be enough for the atlas
            // to drop what it rasterised on demand.
            for (int frame = 0; frame < 1300; frame++)
                Frame(shown: false);
            Frame(shown: true);
        }
        finally
        {
            Art.Unload("fx/spark");
        }

        // The second round asks for the same two again, while the preloaded spark has stayed and
        // is not asked for.
        Assert.Equal([spark, tile, spark, tile], asked);
    }

    [Fact]
    public void A_crowd_has_the_first_page_to_itself_and_art_shown_before_it_joined_one_moves_there()
    {
        var planned = new DrawList();
        // Nothing else is drawn in the frame, so the first batch belongs to this sprite.
        int PageOf(Sprite sprite)
        {
            planned.Clear();
            planned.Draw(sprite, sprite.Bounds, Matrix3x2.Identity, Color.White);
            return planned.Batches[0].Page;
        }
        var crowd = RedTile(100);
        crowd.Group = AtlasGroup.Crowd;
        var spark = Sprite.Load("fx/spark");

        int[] pages = [PageOf(RedTile(100)), PageOf(crowd), PageOf(spark)];
        Art.PreloadCrowd("fx/spark");
        try
        {
            // The same spark goes from page 2 to page 0 once it has been preloaded as part of a
            // crowd.
            Assert.Equal([2, 0, 2, 0], [.. pages, PageOf(spark)]);
        }
        finally
        {
            Art.Unload("fx/spark");
            // Puts back the group that PreloadCrowd changed, so that another test finds the spark
            // among the rest.
            spark.Group = AtlasGroup.Rest;
        }
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(128)]
    public void A_page_packs_rasters_of_mixed_sizes_tightly_however_it_grew(int firstRows)
    {
        const int Side = 1024;
        var random = new Random(1);
        var packer = new MaxRectsPacker(Side, firstRows);
        long taken = 0;
        // The first request is for an area of 0 by 0, which must not return null or the loop would
        // end before it picks a size.
        for (int width = 0, height = 0; packer.TakeGrowing(width, height, 32) is not null; taken += width * height)
            (width, height) = (random.Next(4, 120), random.Next(4, 120));

        // It must have grown to the full square before giving up, also when it began with 128
        // rows.
        Assert.Equal(Side, packer.Height);
        Assert.InRange(taken / (double)(Side * Side), 0.85, 1);
    }

    [Fact]
    public void A_page_gains_no_rows_for_what_would_not_fit_in_all_of_them()
    {
        var packer = new MaxRectsPacker(1024, 256);
        packer.Take(1024, 200);

        // 56 rows are free along the bottom, and 768 more may come.
        Assert.Null(packer.TakeGrowing(100, 900, 256));
        Assert.Equal(256, packer.Height);
        // 200 rows are taken, so at most 824 can follow: 900 is refused without growing, while 800
        // fits and ends at row 1000, which takes three steps of 256.
        Assert.Equal(new PixelArea(0, 200, 100, 800), packer.TakeGrowing(100, 800, 256));
        Assert.Equal(1024, packer.Height);
    }

    [Theory]
    [InlineData(512)]
    [InlineData(64)]
    public void Packed_areas_never_overlap_however_they_come_and_go_and_the_page_grows(int firstRows)
    {
        const int Side = 512;
        var random = new Random(1);
        var packer = new MaxRectsPacker(Side, firstRows);
        var held = new List<PixelArea>();
        // Only for the overlap check, which Rect already offers.
        static Rect ToRect(PixelArea area) => new(area.X, area.Y, area.Width, area.Height);

        for (int i = 0; i < 3000; i++)
        {
            if (packer.TakeGrowing(random.Next(1, 120), random.Next(1, 60), 32) is { } area)
            {
                Assert.True(area.X + area.Width <= Side && area.Y + area.Height <= packer.Height);
                // Compared with each area still held, so space returned too early or merged
                // wrongly shows at once.
                Assert.DoesNotContain(held, other => ToRect(other).Overlaps(ToRect(area)));
                held.Add(area);
                continue;
            }
            // Reached when nothing fits even in a fully grown page. Returning a random area leaves
            // gaps of mixed sizes, and the fixed seed makes a failure repeat.
            var gone = held[random.Next(held.Count)];
            held.Remove(gone);
            packer.Return(gone);
        }
    }

    /// <summary>As the atlas does: a page gains rows, a few at a time, only when nothing fits.</summary>
    private static Sprite RedTile(float side, float finestZoom = float.PositiveInfinity) =>
        new(
            "tile",
            new Vector2(side),
            Vector2.Zero,
            default,
            SpriteKind.Art,
            canvas =>
            {
                // The square fills the sprite from corner to corner, so a clear pixel in its
                // raster comes from the atlas.
                using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
                canvas.DrawRect(0, 0, side, side, paint);
            }
        )
        {
            FinestZoom = finestZoom,
        };

    /// <summary>
    /// The zoom reaches the atlas only through the matrix, so a raster's side is the tile's side
    /// times the atlas scale times the zoom.
    /// </summary>
    private void Draw(Sprite sprite, float zoom = 1) =>
        list.Draw(sprite, sprite.Bounds, Matrix3x2.CreateScale(zoom), Color.White);
}
