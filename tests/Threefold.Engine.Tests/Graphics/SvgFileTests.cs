/*
 * Writes small SVG documents to a temporary file, reads them as sprites and bakes those to pixels
 * to check the attributes, the picture and the errors. Write and Read build each document from
 * root attributes and a body, so a test states only what matters to it. The tests of one instance
 * share a single path, and the file must stay there until Dispose because a forgotten drawing is
 * read from it again.
 */
namespace Threefold.Engine.Tests;

public sealed class SvgFileTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    /// <summary>
    /// The pivot (50, 100) counts from the top left with y down, so in the y-up bounds the left
    /// edge is at -50 and the bottom at 0. The size follows the view box of 200 by 100, not the
    /// width and height of 20 by 10.
    /// </summary>
    [Fact]
    public void The_root_gives_size_pivot_and_slices_and_the_picture_fills_the_view_box()
    {
        var sprite = Read(
            """viewBox="0 0 200 100" width="20" height="10" data-pivot="50 100" data-slice="1 2 3 4" data-finest="2" """,
            """<rect x="100" width="100" height="100" fill="#00f"/>"""
        );

        Assert.Equal(new Rect(-50, 0, 200, 100), sprite.Bounds);
        Assert.Equal(new SpriteBorder(1, 2, 3, 4), sprite.Border);
        Assert.Equal((2, 2), (sprite.FinestZoom, sprite.Outline.FinestZoom));
        uint[] pixels = SpriteBitmap.Bake(sprite, 200, 100, sprite.Size);
        // Indexes 95 and 105 lie in the first row on either side of the rect's edge at x = 100.
        // Pure blue reads as 0xffff0000, so blue sits just below alpha.
        Assert.Equal((0u, 0xffff0000, 0xffff0000), (pixels[95], pixels[105], pixels[^1]));
    }

    [Fact]
    public void A_drawing_that_is_let_go_is_read_again_when_the_sprite_is_painted_anew()
    {
        var svg = Write("""viewBox="0 0 20 10" """, """<rect width="10" height="10" fill="#00f"/>""");
        var sprite = svg.ReadSprite();
        uint[] before = SpriteBitmap.Bake(sprite, 20, 10, sprite.Size);
        Assert.True(svg.HoldsDrawing);

        SvgFile.ForgetDrawings();

        Assert.False(svg.HoldsDrawing);
        Assert.Equal(before, SpriteBitmap.Bake(sprite, 20, 10, sprite.Size));
        Assert.True(svg.HoldsDrawing);
    }

    [Fact]
    public void A_raster_baked_into_a_used_buffer_is_the_same_as_one_baked_afresh()
    {
        var sprite = Read("""viewBox="0 0 20 10" """, """<circle cx="10" cy="5" r="4" fill="#f00"/>""");
        var plan = RasterPlan.For(sprite, AtlasEntry.NativeLevel, pixelScale: 1, maxSide: 100);
        var used = RasterBuffers.Rent(plan.Pixels);
        // Leaves junk in the returned buffer, so that a bake which reuses it without clearing
        // would show the junk around the circle.
        Array.Fill(used, 0xdeadbeef);
        RasterBuffers.Return(used);

        var baked = plan.Bake();

        // The rented array can be longer than the picture, so only its first plan.Pixels entries
        // are compared.
        Assert.Equal(SpriteBitmap.Bake(sprite, plan.Width, plan.Height, plan.Covered), baked[..plan.Pixels]);
        RasterBuffers.Return(baked);
    }

    [Theory]
    [InlineData("", "", "viewBox")]
    [InlineData("""viewBox="0 0 10 0" """, "", "viewBox")]
    [InlineData("""viewBox="0 0 10 10" data-pivot="5" """, "", "data-pivot")]
    [InlineData("""viewBox="0 0 10 10" data-finest="0" """, "", "data-finest")]
    [InlineData("""viewBox="0 0 10 10" """, "<g>", "Line 1")]
    public void A_broken_file_is_named_with_its_fault(string attributes, string body, string expected)
    {
        // Reading and baking both run inside the lambda, so a fault counts whichever of them finds
        // it.
        var error = Assert.Throws<ContentException>(() => SpriteBitmap.Bake(Read(attributes, body), 1, 1, Vector2.One));

        // The reported path comes from the name "things/box" and not from the temporary file.
        Assert.Equal("art/things/box.svg", error.File);
        Assert.Contains(expected, error.Problem);
    }

    private Sprite Read(string attributes, string body) => Write(attributes, body).ReadSprite();

    private SvgFile Write(string attributes, string body)
    {
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");
        return new SvgFile(file, "things/box");
    }
}
