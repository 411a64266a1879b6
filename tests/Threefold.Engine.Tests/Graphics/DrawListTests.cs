/*
 * Checks the quads that a DrawList makes for clipped, filled, tiled and coloured sprites. No
 * window is needed: a test draws, then reads Vertices, where four corners in a row make a quad,
 * and the batches. CoveredArea adds up the area of these quads, so a wrong cut, a gap or a double
 * cover shows as a wrong sum.
 */
namespace Threefold.Engine.Tests;

public sealed class DrawListTests
{
    private static readonly Rect Square = new(100, 100, 100, 100);

    private readonly DrawList list = new();

    /// <summary>
    /// The square spans 100 to 200. A clip from x = 150 leaves half of it, and one from its centre
    /// leaves a quarter at 45 degrees too. The last row cuts four corners off and leaves an octagon
    /// of 2 * (√2 - 1) * 100² = 8,284.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1000, 1000, 0, 10_000)]
    [InlineData(150, 0, 1000, 1000, 0, 5_000)]
    [InlineData(300, 0, 100, 1000, 0, 0)]
    [InlineData(150, 150, 500, 500, 45, 2_500)]
    [InlineData(100, 100, 100, 100, 45, 8_284.3f)]
    public void A_clip_keeps_only_what_lies_inside(
        float x,
        float y,
        float width,
        float height,
        float degrees,
        float area
    )
    {
        list.PushClip(new Rect(x, y, width, height));
        list.Draw(
            Sprite.White,
            Square,
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Square.Center),
            Color.White
        );

        Assert.Equal(area, CoveredArea(), tolerance: 1f);
    }

    [Fact]
    public void Clips_nest_cut_the_picture_with_the_quad_and_share_a_draw_call()
    {
        var sprite = Sprite.Paint(Square.Size, _ => throw new InvalidOperationException("Painted with no window"));
        // Together the clips leave x from 125 to 150, which is 0.25 to 0.5 of the way across the
        // square, and the texture must be cut at the same shares.
        list.PushClip(new Rect(0, 0, 150, 1000));
        list.PushClip(new Rect(125, 0, 1000, 1000));
        list.Draw(sprite, Square, Matrix3x2.Identity, Color.White);
        list.PopClip();
        list.PopClip();
        list.Draw(sprite, Square, Matrix3x2.Identity, Color.White);

        Vertex[] cut = list.Vertices[..4],
            whole = list.Vertices[4..8];
        Assert.Equal(float.Lerp(whole[0].Uv.X, whole[1].Uv.X, 0.25f), cut.Min(corner => corner.Uv.X), 1e-6f);
        Assert.Equal(float.Lerp(whole[0].Uv.X, whole[1].Uv.X, 0.5f), cut.Max(corner => corner.Uv.X), 1e-6f);
        // Clips are cut into the vertices, so changing them does not end a batch.
        Assert.Equal(1, list.DrawCalls);
    }

    /// <summary>
    /// x and y are the centre of the filled part's bounds. Left at 0.3 fills 170 to 200, so 185; an
    /// amount of 7 counts as 1; counter-clockwise 0.375 is a quarter plus half of the next, 2,500 +
    /// 1,250.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Left, 0.3f, 3_000, 185, 150)]
    [InlineData(FillDirection.Up, 7, 10_000, 150, 150)]
    [InlineData(FillDirection.Clockwise, 0.25f, 2_500, 175, 175)]
    [InlineData(FillDirection.CounterClockwise, 0.375f, 3_750, 125, 150)]
    public void A_fill_covers_its_share_from_its_side(
        FillDirection direction,
        float amount,
        float area,
        float x,
        float y
    )
    {
        list.DrawFilled(Sprite.White, Square, amount, direction, Matrix3x2.Identity, Color.White);

        var points = list.Vertices[..(list.QuadCount * 4)].Select(corner => corner.Position).ToList();
        Assert.Equal(area, CoveredArea(), tolerance: 1f);
        Assert.Equal(
            0,
            Vector2.Distance(new Vector2(x, y), (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2),
            0.01f
        );
    }

    [Fact]
    public void Tiles_cover_the_view_once_and_no_more_of_a_huge_area()
    {
        list.PushClip(Screen.Bounds);
        // Some 300 tiles a side would make about 90,000 quads; only those that touch the clip may
        // be made.
        list.DrawTiled(
            Sprite.White,
            Rect.Around(default, new Vector2(100_000)),
            new Vector2(333),
            Matrix3x2.Identity,
            Color.White
        );

        Assert.Equal(Screen.Width * Screen.Height, CoveredArea(), tolerance: 20f);
        Assert.InRange(list.QuadCount, 24, 35);
    }

    [Theory]
    [InlineData(false, 0x80_00_40_80)]
    [InlineData(true, 0x00_00_40_80)]
    public void Colours_are_premultiplied_and_additive_ones_have_no_alpha(bool additive, uint expected)
    {
        // Red 1 * 0.5 gives 0x80 and green 0.5 * 0.5 gives 0x40. Zero alpha lets a premultiplied
        // blend add the colour without dimming what is behind.
        list.Draw(Sprite.White, Square, Matrix3x2.Identity, new Color(1, 0.5f, 0, 0.5f), additive);

        Assert.Equal(expected, list.Vertices[0].Color);
    }

    [Fact]
    public void A_batch_ends_before_its_indices_would_overflow()
    {
        // One quad more than fits, so the second batch starts at MaxQuadsPerBatch and holds 1.
        for (int i = 0; i <= DrawList.MaxQuadsPerBatch; i++)
            list.Draw(Sprite.White, Square, Matrix3x2.Identity, Color.White);

        Assert.Equal(new DrawBatch(0, DrawList.MaxQuadsPerBatch, 1), list.Batches[1]);
    }

    private float CoveredArea() =>
        (float)
            list.Vertices[..(list.QuadCount * 4)]
                .Chunk(4)
                .Sum(quad =>
                {
                    // Half the cross product of the diagonals is the area of a convex quad, also
                    // when two corners coincide and leave a triangle. The absolute value makes the
                    // winding irrelevant.
                    Vector2 one = quad[2].Position - quad[0].Position,
                        other = quad[3].Position - quad[1].Position;
                    return Math.Abs(one.X * other.Y - one.Y * other.X) / 2.0;
                });
}
