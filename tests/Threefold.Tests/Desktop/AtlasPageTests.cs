using SkiaSharp;
using Threefold.Desktop;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The atlas's pages on a real GPU, on a virtual screen where the system has those.</summary>
public sealed class AtlasPageTests : IClassFixture<AtlasPageTests.Screen>
{
    /// <summary>One for the class: the display that the first test starts is named for the rest.</summary>
    public sealed class Screen : IDisposable
    {
        private readonly VirtualScreen? screen = VirtualScreen.StartIfNeeded();

        public void Dispose() => screen?.Dispose();
    }

    private const int Columns = 16,
        Rows = 28,
        Side = 60;

    // Each tile its own colour, so one read from the wrong rows shows.
    private readonly List<Sprite> tiles =
    [
        .. Enumerable
            .Range(0, Columns * Rows)
            .Select(i =>
                Sprite.Paint(
                    new Vector2(Side),
                    canvas => canvas.Clear(new SKColor((byte)(i * 37), (byte)(i * 11), (byte)(255 - i / 2)))
                )
            ),
    ];

    [Fact]
    public void A_page_that_grows_while_a_frame_is_drawn_shows_that_frame_as_it_shows_the_next()
    {
        using var renderer = new OffscreenRenderer();
        var growing = renderer.Capture(0.5f, list => DrawTiles(list, _ => true));
        int rowsAfterFirst = renderer.PageRows;
        var settled = renderer.Capture(0.5f, list => DrawTiles(list, _ => true));

        Assert.True(rowsAfterFirst > 512, $"The pages never grew: {rowsAfterFirst} rows");
        Assert.Equal(rowsAfterFirst, renderer.PageRows);
        Assert.Equal(settled.Pixels, growing.Pixels);
        Assert.Contains(growing.Pixels, pixel => pixel == 0xff000000 + (255u << 16) + (11u << 8) + 37u);
    }

    [Fact]
    public void Rasters_packed_afresh_show_as_they_did()
    {
        using var renderer = new OffscreenRenderer();
        renderer.Capture(0.5f, list => DrawTiles(list, _ => true));
        tiles.Where((_, i) => i % 3 != 0).ToList().ForEach(tile => tile.Release());
        var before = renderer.Capture(0.5f, list => DrawTiles(list, i => i % 3 == 0));
        int rows = renderer.PageRows;

        Art.CompactAtlas();
        // Past the frame in which the renderer nudges the driver to free the pages it let go.
        var after = Enumerable
            .Range(0, 5)
            .Select(_ => renderer.Capture(0.5f, list => DrawTiles(list, i => i % 3 == 0)))
            .ToList();

        Assert.True(renderer.PageRows < rows, $"{renderer.PageRows} rows, {rows} before");
        Assert.All(after, frame => Assert.Equal(before.Pixels, frame.Pixels));
    }

    private void DrawTiles(DrawList list, Func<int, bool> shown)
    {
        for (int i = 0; i < tiles.Count; i++)
        {
            if (!shown(i))
                continue;
            var at = new Vector2(i % Columns * (Side + 2), i / Columns * (Side + 2));
            list.Draw(tiles[i], tiles[i].Bounds, Matrix3x2.CreateTranslation(at), Color.White);
        }
    }
}
