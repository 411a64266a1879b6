/*
 * Checks where nodes land on the screen: anchors, stretching, columns, rows, grids, wrapped text
 * and canvas scaling. A test builds a small tree of nodes, puts it on a canvas and compares sizes
 * or rectangles with figures worked out by hand. Sizes and rectangles are read straight after a
 * change, so layout has to be up to date without a frame in between. Y grows upwards, and a
 * rectangle is given by its lower left corner and its size.
 */
namespace Threefold.Engine.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_and_stretched_children_follow_a_resized_parent()
    {
        var panel = Show(
            new UiNode(
                Box(100, 50).Anchor(Align.TopRight, -10, -20).Out(out var corner),
                new UiNode().Stretch(new Insets(10, 20, 30, 40)).Out(out var inset),
                new UiNode().StretchX(8).Tall(60).Anchor(Align.Bottom, y: 5).Out(out var footer),
                Box(40, 40).Straddle(Align.TopLeft).Out(out var badge)
            )
                .Sized(200, 200)
                .Anchor(Align.BottomLeft)
        );
        // Offsets count from the parent's top right corner: 200 - 10 - 100 = 90 across and 200 -
        // 20 - 50 = 130 up.
        Assert.Equal(new Rect(90, 130, 100, 50), corner.ScreenRect);

        panel.Size = new Vector2(400, 300);

        Assert.Equal(new Rect(290, 230, 100, 50), corner.ScreenRect);
        // The insets run left, top, right, bottom: 400 - 10 - 30 = 360 wide and 300 - 20 - 40 =
        // 240 high, standing 40 above the parent's bottom edge.
        Assert.Equal(new Rect(10, 40, 360, 240), inset.ScreenRect);
        Assert.Equal(new Rect(8, 5, 384, 60), footer.ScreenRect);
        Assert.Equal(new Vector2(0, 300), badge.Position);
    }

    [Fact]
    public void Local_world_and_anchored_positions_agree_before_any_frame()
    {
        var node = Show(Box(100, 100).Anchor(Align.Top));
        // Local positions count from the parent's middle, so on a screen 1920 high the box hangs
        // at 960 - 50 = 910.
        Assert.Equal(new Vector2(0, 910), node.LocalPosition);

        node.LocalPosition = new Vector2(5, 900);
        Assert.Equal(new Vector2(5, -10), node.AnchoredPosition);

        node.SetParent(Show(Box(300, 300).At(100, 100)), keepWorld: true);
        Step();
        // The middle of the screen is (540, 960), so local (5, 900) is (545, 1860) in the world,
        // and neither the new parent nor a frame of layout may move it.
        Assert.Equal(new Vector2(545, 1860), node.Position);
    }

    [Fact]
    public void A_column_sizes_to_its_active_children_and_an_offset_survives_relayout()
    {
        var column = Show(
            new Column(
                Box(100, 50).Out(out var first),
                Box(200, 70).At(-300, 0).Out(out var second),
                Box(900, 900).Floating()
            )
                .Spaced(10)
                .Padded(20)
                .Aligned(Align.Left)
                .Anchor(Align.BottomLeft)
        );
        // The floating box counts for nothing: 200 + 2 * 20 = 240 wide, 50 + 10 + 70 + 2 * 20 =
        // 170 high.
        Assert.Equal(new Vector2(240, 170), column.Size);
        Assert.Equal(new Rect(20, 100, 100, 50), first.ScreenRect);

        first.Active = false;

        Assert.Equal(new Vector2(240, 110), column.Size);
        // Without the first box its spacing goes too, leaving 70 + 40 = 110. The offset of -300 is
        // added to the place the column gives: 20 - 300 = -280.
        Assert.Equal(new Rect(-280, 20, 200, 70), second.ScreenRect);
    }

    [Fact]
    public void Flexible_children_share_what_is_left_of_a_row()
    {
        Show(
            new Row(
                Box(100, 40).Anchor(Align.Top).Out(out var rigid),
                Box(0, 40).Flex().Out(out var one),
                new UiNode().Flex(3).StretchY().Out(out var three)
            )
                .Spaced(10)
                .Sized(520, 100)
                .Anchor(Align.BottomLeft)
        );

        // Two gaps and the rigid box leave 520 - 20 - 100 = 400, shared 1 to 3 as 100 and 300.
        Assert.Equal(new Rect(0, 60, 100, 40), rigid.ScreenRect);
        Assert.Equal(new Rect(110, 30, 100, 40), one.ScreenRect);
        Assert.Equal(new Rect(220, 0, 300, 100), three.ScreenRect);
    }

    [Fact]
    public void A_text_wraps_in_the_room_that_nested_layouts_leave_and_they_grow_with_it()
    {
        var label = new Label("Short", new TextStyle { Wrap = true });
        var card = Show(new Column(new Row(Box(100, 10), new Column(label))).Padded(20).Wide(500));
        float oneLine = card.Height;

        label.Text = "A text that is a good deal too long for one line of this card";

        // The padding and the box beside the label leave 500 - 40 - 100 = 360.
        Assert.Equal(360, label.Width, 0.1f);
        Assert.True(card.Height > 1.5f * oneLine);
        Assert.Equal(label.Height + 40, card.Height, 0.1f);
    }

    [Theory]
    [InlineData(2, false, 55, 0)]
    [InlineData(2, true, 110, 0)]
    [InlineData(0, false, 110, 0)]
    public void A_grid_fills_row_by_row(int columns, bool centersLastRow, float lastX, float lastY)
    {
        UiNode[] cells = [.. Enumerable.Range(0, 5).Select(_ => Box(100, 50))];
        Show(
            new Grid(columns, cells) { Spacing = 10, CentersLastRow = centersLastRow }
                .Wide(320)
                .Anchor(Align.BottomLeft)
        );

        // Two columns are 210 wide, so they start at (320 - 210) / 2 = 55, and a lone centred cell
        // at 110. With 0 columns as many as fit are used: three, as 3 * 100 + 2 * 10 = 320.
        Assert.Equal(new Rect(lastX, lastY, 100, 50), cells[^1].ScreenRect);
        Assert.Equal(columns == 2 ? 120 : 60, cells[0].ScreenRect.Y);
    }

    [Fact]
    public void A_canvas_designed_for_another_size_is_scaled_to_the_screen()
    {
        var canvas = Scene.Add(new Canvas("Small") { DesignSize = new Vector2(540, 480) });
        Assert.Equal((new Vector2(540, 960), Screen.Bounds), (canvas.Size, canvas.ScreenRect));

        canvas.MatchedAxis = Axis.Vertical;
        // Matching the height scales by 1920 / 480 = 4, so the width becomes 1080 / 4 = 270;
        // matching the width scaled by 2.
        Assert.Equal((new Vector2(270, 480), Screen.Bounds), (canvas.Size, canvas.ScreenRect));
    }
}
