/*
 * Drives scroll views, recycling lists and carousels with a simulated pointer and checks where
 * they come to rest. Robot calls run the frames in which a drag, a fling or a tween happens, so a
 * result is read after the robot has run long enough. The scroll view tests share one view whose
 * whole content is a button, which lets the click counter tell a drag from a click. Lists and
 * carousels write the row or content they show into their cells, and the tests read it back.
 */
namespace Threefold.Engine.Tests;

public class ListTests : UiTest
{
    private int clicks;

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_a_wobble_still_clicks()
    {
        var view = ShowScrollView();
        // The content is 2000 high in a view of 600, so the offset runs from 0 at the top,
        // position 1, to 1400 at the bottom, position 0.
        Assert.Equal(1, view.NormalizedPosition);

        Robot.Drag(Middle, new Vector2(0, 300), seconds: 0.1f).Run(1);
        Assert.Equal(300, view.Offset, 1f);
        Assert.Equal(0, clicks);

        Robot.Drag(Middle, new Vector2(5, 10));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_fling_coasts_in_a_pause_and_every_move_ends_within_the_content()
    {
        var view = ShowScrollView();
        Time.Scale = 0;

        Robot.Drag(Middle, new Vector2(0, 200), settle: false).Run(3);
        // The drag itself accounts for 200; the rest is coasting after a release in motion, with
        // game time standing still.
        Assert.InRange(view.Offset, 400, 700);

        Robot.Wheel("ScrollView", -100).Run(2);
        Assert.Equal(1400, view.Offset, 0.01f);
        Assert.Equal(0, view.NormalizedPosition, 0.0001f);

        view.NormalizedPosition = 1;
        Robot.Drag(Middle, new Vector2(0, -400));
        // A drag of 400 beyond the top moves the content by only part of that, and the next second
        // brings it back to 0.
        Assert.InRange(view.Offset, -200, -50);
        Robot.Run(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void A_drag_across_an_inner_view_goes_to_the_outer_one()
    {
        var inner = new ScrollView(Box(3000, 600), Axis.Horizontal).Sized(600);
        var outer = Show(new ScrollView(new Column(inner, Box(10, 2000))).Sized(600));

        // Both drags start over the inner view; their direction alone decides which view takes
        // them.
        Robot.Drag(Middle, new Vector2(-200, 0), seconds: 0).Drag(Middle, new Vector2(0, 100), seconds: 0);

        Assert.Equal(200, inner.Offset, 1f);
        Assert.Equal(100, outer.Offset, 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_list_keeps_few_cells_and_jumps_to_a_row(bool reversed)
    {
        var list = Show(
            new RecyclingList<Cell>(90, Cell.Build, (cell, row) => cell.Shows = row)
            {
                Spacing = 10,
                Reversed = reversed,
            }.Sized(500, 450)
        );
        list.Reload(1000);
        // Rows are 90 high and 10 apart, so a view of 450 shows four whole rows and the first 50
        // of a fifth.
        Assert.Equal([0, 1, 2, 3, 4], list.ShownCells.Select(cell => cell.Shows));

        bool arrived = false;
        list.TweenTo(500, 0.5f).OnComplete(() => arrived = true);
        Robot.RunUntil(() => arrived);
        var place = ((UiNode)list.CellOf(500)!.Node).ScreenRect;
        // Row 500 stops flush with the edge where the list begins: the top, 960 + 225 - 90 = 1095,
        // or the bottom, 960 - 225 = 735, when reversed.
        Assert.Equal(new Rect(290, reversed ? 735 : 1095, 500, 90), place);
        Assert.InRange(list.Content.Children.Count, 5, 6);

        list.Reload(502, keepPosition: true);
        // The shorter content is 502 * 100 - 10 = 50190 high, so the offset is held at 49740 and
        // row 497 is the first still in sight.
        Assert.Equal([497, 498, 499, 500, 501], list.ShownCells.Select(cell => cell.Shows));

        list.JumpTo(100, place: 0.5f);
        Assert.Equal(Middle, list.CellOf(100)!.Node.Position);

        list.Clear();
        Assert.DoesNotContain(list.Content.Children, child => child.Active);
    }

    [Fact]
    public void The_carousel_turns_the_shorter_way_and_comes_to_rest_on_a_content()
    {
        int count = 10;
        var carousel = Show(
            new Carousel<Cell>(5, 250, Cell.Build, () => count, (cell, content) => cell.Shows = content).Sized(
                1000,
                300
            )
        );
        List<string> events = [];
        carousel.CenteredChanged += content => events.Add($"{content}");
        carousel.CellClicked += content => events.Add($"click {content}");
        carousel.MoveEnded += () => events.Add("end");

        carousel.Select(8);
        Robot.Run(1).TapAt(Middle + new Vector2(250, 0)).Run(1).Drag(Middle, new Vector2(-160, 0)).Run(1);

        // From 0 to 8 is two steps back through 9, not eight forward. The tap one cell to the
        // right then brings 9, and a drag of 160 out of 250 goes on to 0.
        Assert.Equal(["0", "9", "8", "end", "click 9", "9", "end", "0", "end"], events);
        Assert.Equal([8, 9, 0, 1, 2], carousel.Cells.OrderBy(cell => cell.Node.Position.X).Select(cell => cell.Shows));
        Assert.Equal(Middle, carousel.CenteredCell.Node.Position);

        carousel.Refresh(7);
        count = 3;
        carousel.Refresh();
        // Content 7 is gone when only three are left, so the last one is taken; wrapping round
        // would have given 7 % 3 = 1.
        Assert.Equal((2, 2), (carousel.CenteredContent, carousel.CenteredCell.Shows));
    }

    [Fact]
    public void A_carousel_that_does_not_loop_stops_at_its_ends()
    {
        var carousel = Show(
            new Carousel<Cell>(5, 250, Cell.Build, () => 2, (_, _) => { }) { Loops = false }.Sized(1000, 300)
        );

        Robot.Drag(Middle, new Vector2(-500, 0), settle: false).Run(1);

        // A drag of two whole cells stops at the second and last content, and the three cells with
        // nothing to show are off.
        Assert.Equal(1, carousel.CenteredContent);
        Assert.Equal(2, carousel.Cells.Count(cell => cell.Node.ActiveInHierarchy));
    }

    private ScrollView ShowScrollView() => Show(new ScrollView(new Button(() => clicks++).Tall(2000)).Sized(600));
}
