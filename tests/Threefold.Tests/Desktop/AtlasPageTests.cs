using SkiaSharp;
using Threefold.Desktop;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The atlas's pages on a real GPU, on a virtual screen where the system has those.</summary>
public sealed class AtlasPageTests : IDisposable
{
    private readonly VirtualScreen? screen = VirtualScreen.StartIfNeeded();

    public void Dispose() => screen?.Dispose();

    [Fact]
    public void A_page_that_grows_while_a_frame_is_drawn_shows_that_frame_as_it_shows_the_next()
    {
        const int Columns = 16,
            Rows = 28,
            Side = 60;

        // Each tile its own colour, so one read from the wrong rows shows.
        var tiles = Enumerable
            .Range(0, Columns * Rows)
            .Select(i =>
                Sprite.Paint(
                    new Vector2(Side),
                    canvas => canvas.Clear(new SKColor((byte)(i * 37), (byte)(i * 11), (byte)(255 - i / 2)))
                )
            )
            .ToList();
        void DrawTiles(DrawList list)
        {
            for (int i = 0; i < tiles.Count; i++)
            {
                var at = new Vector2(i % Columns * (Side + 2), i / Columns * (Side + 2));
                list.Draw(tiles[i], tiles[i].Bounds, Matrix3x2.CreateTranslation(at), Color.White);
            }
        }

        using var renderer = new OffscreenRenderer();
        var growing = renderer.Capture(0.5f, DrawTiles);
        int rowsAfterFirst = renderer.PageRows;
        var settled = renderer.Capture(0.5f, DrawTiles);

        Assert.True(rowsAfterFirst > 512, $"The pages never grew: {rowsAfterFirst} rows");
        Assert.Equal(rowsAfterFirst, renderer.PageRows);
        Assert.Equal(settled.Pixels, growing.Pixels);
        Assert.Contains(growing.Pixels, pixel => pixel == 0xff000000 + (255u << 16) + (11u << 8) + 37u);
    }
}
