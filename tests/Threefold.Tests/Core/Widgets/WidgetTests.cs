using Threefold.Dev;

namespace Threefold.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly Canvas canvas = Scenes.Persistent.Add(new Canvas("Widgets") { SortingOrder = int.MaxValue });
    private readonly Template<UIRecycleItemView> cellTemplate = new(
        "Cell",
        () => new UiNode().Sized(100).Add(new UIRecycleItemView())
    );

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(9, 16, 1, 1)]
    [InlineData(3, 4, 1.333f, 1.333f)]
    [InlineData(9, 19.5f, 1, 1.21875f)]
    public void Backgrounds_grow_to_suit_the_screen(float width, float height, float fill, float vertical)
    {
        var wide = new Node().With(new SpriteRenderer(Sprite.Paint(new Vector2(900, 1600), _ => { })));
        var tall = new Node();

        wide.Add(new BackgroundFillScreen()).ScaleBGFillScreen(new Vector2(width, height));
        tall.Add(new BackgroundFillScreenVertical()).ScaleBGFillScreen(new Vector2(width, height));

        Assert.Equal(fill, wide.LocalScale.X, 0.001f);
        Assert.Equal(vertical, tall.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_double_tap_counts_once_and_hiding_the_button_does_not_leave_it_dead()
    {
        int clicks = 0;
        var button = canvas.AddChild(new Button(() => clicks++).Sized(200).With(new ButtonBlockClick()));

        game.TapAt(button.Position).Run(0.1f).TapAt(button.Position).Run(0.1f);
        Assert.Equal((1, true), (clicks, button.Interactable));

        game.TapAt(button.Position);
        button.Active = false;
        button.Active = true;
        game.TapAt(button.Position);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void The_grid_lays_out_row_by_row_and_rebinds_its_few_cells_as_it_scrolls()
    {
        var (grid, scroll) = ShowGrid(101);
        var cells = scroll.GetAllInChildren<UIRecycleItemView>();
        Assert.Equal((51, 12), (grid.row, cells.Count));
        Assert.Equal((50, -270), (grid.GetItem<RecycleItem>(4)!.posX, grid.GetItem<RecycleItem>(4)!.posY));
        Assert.Equal(Enumerable.Range(0, 12), cells.Select(cell => cell.id));

        scroll.NormalizedPosition = 0;
        Assert.Equal(Enumerable.Range(90, 11), cells.Where(cell => cell.Node.Active).Select(cell => cell.id));

        grid.Dispose();
        Assert.Single(scroll.GetAllInChildren<UIRecycleItemView>(includeInactive: true));
    }

    [Theory]
    [InlineData(0.2f, 1, 0, "click 1")]
    [InlineData(0.5f, 1, 0, "long 1")]
    [InlineData(0.5f, 0, 0, "click 1")]
    [InlineData(0.1f, 1, 80, "")]
    public void A_cell_tells_a_tap_from_a_long_press_and_a_scroll(
        float heldSeconds,
        float timeScale,
        float dragged,
        string expected
    )
    {
        string events = "";
        var (_, scroll) = ShowGrid(
            20,
            cell =>
            {
                cell.OnClickListener((id, _) => events += $"click {id}");
                cell.OnLongClickListener((id, _) => events += $"long {id}");
            }
        );
        var point = scroll.Content.Children[1].Position;
        Time.Scale = timeScale;

        game.Press(point).MoveTo(point + new Vector2(0, dragged)).Run(heldSeconds).Release().Run(0.5f);

        Assert.Equal(expected, events);
    }

    [Fact]
    public void The_column_view_scrolls_each_column_but_the_third()
    {
        var scroll = canvas.AddChild(new ScrollView(new UiNode()).Sized(400));
        var view = scroll.Add(new UIVerticalRecyclerView { scrollRect = scroll }).SetCollumn(3, 400, 4000);
        UIRecycleItemView[] firstCells =
        [
            .. Enumerable.Range(0, 3).Select(_ => cellTemplate.Instantiate(scroll.Content)),
        ];
        foreach (var (column, count) in new[] { (0, 40), (1, 2), (2, 40) })
        {
            RecycleItem[] items = [.. Enumerable.Range(0, count).Select(i => new RecycleItem { posY = -100 * i })];
            view.SetItemView(firstCells[column], column).FillData(items, column);
        }
        view.InitView(0);

        scroll.NormalizedPosition = 0;

        Assert.Equal([34, 0, 0], firstCells.Select(cell => cell.id));
        Assert.Equal(6 + 2 + 12, scroll.Content.Children.Count);
    }

    [Fact]
    public void The_carousel_list_keeps_its_content_on_refresh_and_rejects_unknown_ones()
    {
        int count = 6;
        var setting = new DensityCurveCarouselSetting { BoxPitch = 120 };
        var list = canvas
            .AddChild(new UiNode().Sized(600))
            .Add(
                new DensityCurveCarouselList(
                    setting,
                    [cellTemplate.Build(), cellTemplate.Build(), cellTemplate.Build()],
                    () => count,
                    (_, _) => { }
                )
            );

        game.Step();
        list.MoveOneUnitDown();
        game.Run(1);
        Assert.Equal(5, list.GetCenteredContentID());

        count = 4;
        list.Refresh(-1);
        Assert.Equal(3, list.GetCenteredContentID());
        Assert.Equal(
            "centeredContentID is larger than the number of contents",
            Assert.ThrowsAny<ArgumentException>(() => list.Refresh(4)).Message
        );
        Assert.Equal(
            "contentID is larger than the number of contents",
            Assert.ThrowsAny<ArgumentException>(() => list.SelectContentID(-1)).Message
        );
    }

    [Fact]
    public void The_shine_takes_a_second_rests_and_starts_over_when_shown_again()
    {
        var image = canvas.AddChild(new Image(Color.White).With(new UIShineEffectDriver()));

        game.Run(2);
        Assert.Equal(1, image.Shine);
        game.Run(1);
        Assert.Equal(0.5f, image.Shine, 0.05f);

        image.Active = false;
        image.Active = true;
        Assert.Equal(0, image.Shine);
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(4, true)]
    public void A_text_longer_than_its_frame_slides_to_its_end_rests_and_starts_again(int words, bool fits)
    {
        var frame = new DynamicText("Title", Theme.Body).Wide(400).Tall(60);
        var row = canvas.AddChild(new UiNode(frame).Sized(400, 60));
        float X() => frame.Text.AnchoredPosition.X;

        // A row is drawn before its screen shows, and slides once it does.
        row.Active = false;
        frame.Text.Text = string.Join(" ", Enumerable.Repeat("long", words));
        frame.Play();
        row.Active = true;

        game.Step(2).Run(1);
        Assert.Equal(2, X());
        Assert.Equal(fits, frame.Text.Size.X <= frame.Size.X);
        game.Run(2.5f);
        Assert.Equal(fits ? 2 : (2 + frame.EndX) / 2, X(), Math.Abs(frame.EndX) / 20);
        game.Run(4);
        Assert.Equal(fits ? 2 : frame.EndX, X(), 0.01f);
        Assert.Equal(400 - (frame.Text.Size.X + 10), frame.EndX, 0.01f);
        game.Run(1);
        Assert.Equal(2, X());

        // Drawn again, it starts from the beginning with its new words.
        frame.Text.Text = "short";
        frame.Play();
        game.Run(8);
        Assert.Equal(2, X());
    }

    [Fact]
    public void A_line_waits_once_then_slides_at_its_own_speed_and_rests_between_rounds()
    {
        var frame = new DynamicText("Line", Theme.Body) { Motion = Marquee.Line }
            .Wide(200)
            .Tall(60);
        canvas.AddChild(new UiNode(frame).Sized(200, 60));
        float X() => frame.Text.AnchoredPosition.X;
        frame.Text.Text = string.Join(" ", Enumerable.Repeat("long", 12));
        frame.Play();

        game.Step(2).Run(1.9f);
        Assert.Equal(0, X());
        float slide = -frame.EndX / 30;
        float near = -frame.EndX / 20;
        game.Run(0.1f + slide / 2);
        Assert.Equal(frame.EndX / 2, X(), near);
        game.Run(slide / 2 + 1);
        Assert.Equal(frame.EndX, X(), 0.01f);
        // The wait comes only before the first round: after its rest the line slides again at once.
        game.Run(1 + slide / 2);
        Assert.Equal(frame.EndX / 2, X(), near);
    }

    [Theory]
    [InlineData(500, 1, false, 135)]
    [InlineData(500, 2, true, 55)]
    [InlineData(500, 0, false, 0)]
    [InlineData(500, 3, true, 40)]
    [InlineData(380, 1, false, 124)]
    [InlineData(300, 1, true, 0)]
    public void The_tab_strip_slides_to_the_chosen_tabs_place_as_far_as_it_can(
        float tabWidth,
        int tab,
        bool immediately,
        float offset
    )
    {
        var tabs = new TabController(_ => { }, tabWidth, "quest_tab_daily", "quest_tab_weekly", "achievement");
        canvas.AddChild(new UiNode(tabs.View).Sized(1032, Tab.TabHeight));
        game.Step();
        tabs.scrollRect.Offset = 40;

        tabs.MoveTabToCenter(tab, immediately);
        Assert.Equal(immediately, tabs.scrollRect.Offset == offset);
        game.Run(0.6f);
        Assert.Equal(offset, tabs.scrollRect.Offset, 0.01f);
    }

    private (UIGridVerticalRecycleView, ScrollView) ShowGrid(int count, Action<UIRecycleItemView>? wire = null)
    {
        var scroll = canvas.AddChild(new ScrollView(new UiNode()).Sized(400));
        var grid = scroll.Add(new UIGridVerticalRecycleView { scrollRect = scroll, spacing = 10 });
        var template = cellTemplate.Instantiate(scroll.Content);
        wire?.Invoke(template);
        RecycleItem[] items = [.. Enumerable.Range(0, count).Select(_ => new RecycleItem())];
        grid.SetCollumn(2, 400).SetItemView(template).FillData(items).InitView(0);
        return (grid, scroll);
    }
}
