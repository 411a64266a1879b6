/*
 * Checks what the interface sends to be drawn by reading the vertices of a draw list. DrawnArea
 * runs one frame into the shared list and returns the bounds of its quads; tests that look at
 * colours read the same list afterwards, where earlier quads lie behind later ones.
 */
namespace Threefold.Engine.Tests;

public class UiDrawingTests : UiTest
{
    private readonly DrawList list = new();

    [Theory]
    [InlineData(FillDirection.Right, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillDirection.Down, 0.25f, 0, 75, 100, 25)]
    [InlineData(FillDirection.Up, 7, 0, 0, 100, 100)]
    [InlineData(FillDirection.Clockwise, 0.25f, 50, 50, 50, 50)]
    [InlineData(FillDirection.CounterClockwise, 0.5f, 0, 0, 50, 100)]
    public void A_filled_image_covers_its_share(
        FillDirection direction,
        float fill,
        float x,
        float y,
        float width,
        float height
    )
    {
        Show(new Image(Color.White).Filled(direction, fill).Sized(100).Anchor(Align.BottomLeft));

        // A fill starts at the side it grows away from, so a quarter downwards is the top 25. The
        // turning fills start at the top, and a share of 7 is held at the whole image.
        Assert.Equal(new Rect(x, y, width, height), DrawnArea());
    }

    [Fact]
    public void A_world_renderer_is_drawn_in_sibling_order_masked_and_faded()
    {
        var figure = new WorldView(new SpriteRenderer(Sprite.White), zoom: 400);
        Show(new UiNode(figure, new Image(Color.Black).Sized(10)).Sized(100).Masked().Faded(0.5f));

        Assert.Equal(Rect.Around(Middle, new Vector2(100)), DrawnArea());
        // The first vertex belongs to the sprite and the last to the black image, which proves
        // their order; both carry the parent's half opacity.
        Assert.Equal(Vertex.Pack(Color.White.WithAlpha(0.5f), false), list.Vertices[0].Color);
        Assert.Equal(Vertex.Pack(Color.Black.WithAlpha(0.5f), false), list.Vertices[list.QuadCount * 4 - 1].Color);
    }

    [Fact]
    public void A_screen_allocates_nothing_per_frame_while_its_layout_is_animated()
    {
        var rows = new RecyclingList<Cell>(100, Cell.Build, (cell, row) => cell.Shows = row).Sized(600);
        var bar = new Image(Color.White) { Shine = 0.5f }.Sized(100);
        Show(new Column(new Row(new Button(new Label("Play")), bar), new Grid(2, Box(9, 9), Box(9, 9)), rows));
        rows.Reload(100);
        rows.TweenTo(90, 3);
        bar.TweenWidth(500, 3);
        // With a draw list set, the frames measured below include drawing as well as layout and
        // tweens.
        Robot.DrawList = list;
        Robot.MoveTo(Middle);

        Assert.Equal(0, Garbage.WhenWarm(() => Run(1)));
    }

    [Fact]
    public void A_graphic_that_throws_does_not_keep_the_others_from_being_drawn()
    {
        Show(new Broken());
        Show(new Image(Color.White).Sized(100));

        Assert.Equal(Rect.Around(Middle, new Vector2(100)), DrawnArea());
        // Broken is shown first, so its exception comes before the image is drawn. It is recorded
        // once for the one frame, and then cleared because it was expected.
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void Opacity_multiplies_down_the_tree_and_canvases_go_by_their_order()
    {
        Scene.Add(new Canvas("Behind", new Image(Color.White).Sized(100)) { SortingOrder = -1 });
        Show(new UiNode(new UiNode(new Image(Color.White).Sized(100)).Faded(0.5f)).Faded(0.4f));

        DrawnArea();

        // The canvas of order -1 comes first although it was added last. Vertex 4 starts the
        // second quad, whose alpha is 0.5 * 0.4 * 255 = 51.
        Assert.Equal((255u, 51u), (list.Vertices[0].Color >> 24, list.Vertices[4].Color >> 24));
    }

    private Rect DrawnArea()
    {
        GameLoop.Step(FrameSeconds, list);
        // Each quad has four vertices. At least one quad must have been drawn, since Aggregate
        // throws on an empty list.
        var points = list.Vertices.Take(list.QuadCount * 4).Select(vertex => Vector2.Round(vertex.Position)).ToList();
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private sealed class Broken() : Graphic(nameof(Broken))
    {
        protected override void Draw(UiPainter painter, Color tint) => throw new InvalidOperationException();
    }
}
