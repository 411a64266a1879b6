/*
 * Runs whole frames through GameLoop and checks which renderers are drawn, in what order and with
 * how many quads. Add places a Probe that writes its node's name into the shared drawn list, and
 * Draw empties that list, steps one frame and returns it. Tests that count quads read the shared
 * DrawList after the frame instead. The camera placed by the constructor shows ten units above and
 * below its centre.
 */
namespace Threefold.Engine.Tests;

public sealed class WorldPassTests : EngineTest
{
    private readonly DrawList list = new();
    private readonly List<string> drawn = [];
    private readonly Camera camera = new() { OrthographicSize = 10 };

    public WorldPassTests() => Scene.Place(camera);

    /// <summary>
    /// Higher nodes are drawn first, so lower ones cover them, and the older of two at the same
    /// height goes first. The group stands at y = 0 and so falls between twin at 2 and near at -2;
    /// the orders 99 and -99 count only inside it.
    /// </summary>
    [Fact]
    public void Renderers_sort_by_order_then_height_then_age_and_a_group_sorts_as_one()
    {
        Add("near", y: -2);
        Add("far", y: 2);
        Add("twin", y: 2);
        Add("over", y: 5, order: 1);
        Add("ground", y: -5, order: -1);
        var group = Scene.Place(new SortingGroup { SortByY = true }).Node;
        Add("hat", y: 0, order: 99).SetParent(group);
        Add("shadow", y: -4, order: -99).SetParent(group);

        Assert.Equal(["ground", "far", "twin", "shadow", "hat", "near", "over"], Draw());
    }

    /// <summary>
    /// The view ends at y = 10. A unit box at 12 stays above it, while the same box at scale 5
    /// reaches down into it. With the camera at y = 3 the view ends at 13 and both are seen.
    /// </summary>
    [Fact]
    public void Only_live_renderers_in_the_cameras_view_are_drawn()
    {
        Add("hidden", y: 0).Active = false;
        Add("destroyed", y: 0).Destroy();
        Add("beyond", y: 12);
        Add("reaching in", y: 12).SetScale(5);
        Assert.Equal(["reaching in"], Draw());

        camera.Node.Position = new Vector2(0, 3);
        Assert.Equal(["beyond", "reaching in"], Draw());
    }

    [Fact]
    public void A_renderer_is_culled_where_its_parent_has_just_taken_it()
    {
        var carrier = Scene.Add(new Node("carrier"));
        Add("carried", y: 0).SetParent(carrier);
        Assert.Equal(["carried"], Draw());

        carrier.Position = new Vector2(0, 12);
        Assert.Empty(Draw());
        // Moves away and back with no frame between, so culling has to go by the last position and
        // not by a step on the way.
        carrier.Position = new Vector2(0, 20);
        carrier.Position = Vector2.Zero;
        Assert.Equal(["carried"], Draw());
    }

    /// <summary>
    /// The screen is 1080 by 1920 and shows 20 units of height, so a unit is 96 pixels and half the
    /// width is 540 / 96 = 5.625 units. The point (4, 14) is one unit right of the camera and ten
    /// above it, which gives x = 540 + 96 and the top edge.
    /// </summary>
    [Fact]
    public void The_camera_maps_the_world_to_the_screen_with_y_up()
    {
        camera.Node.Position = new Vector2(3, 4);

        Assert.Equal(new Vector2(540 + 96, 1920), camera.WorldToScreen(new Vector2(4, 14)));
        Assert.Equal(0, Vector2.Distance(new Vector2(3 - 5.625f, -6), camera.ScreenToWorld(Vector2.Zero)), 1e-4f);
        Assert.Equal(20, camera.WorldBounds.Height, 1e-4f);
    }

    /// <summary>
    /// The routine clears Flash only at the end of the first frame, after drawing, so that frame
    /// still has the extra quad and the second has one fewer.
    /// </summary>
    [Fact]
    public void A_flash_that_ends_with_the_frame_is_seen()
    {
        var figure = Scene.Place(new SpriteRenderer(Sprite.White) { Flash = 1 });
        IEnumerable<Wait> EndFlash()
        {
            yield return Wait.EndOfFrame;
            figure.Flash = 0;
        }
        figure.StartRoutine(EndFlash());

        Draw();
        int flashing = list.QuadCount;
        Draw();
        Assert.Equal(flashing - 1, list.QuadCount);
    }

    [Fact]
    public void Frames_loop_hold_at_speed_zero_and_stop_on_the_last_when_played_once()
    {
        var frames = Frames();
        var figure = Scene.Place(new SpriteRenderer());
        var animation = figure.Node.Add(new FrameAnimation(figure, frames, framesPerSecond: 10));
        int ends = 0;
        animation.Completed += () => ends++;

        // Three frames of 0.1 s make a loop of 0.3 s, so 0.45 s is one completed loop and 0.15 s
        // more, which is frame 1.
        Run(0.45f);
        Assert.Equal((frames[1], 1), (figure.Sprite, ends));
        animation.Speed = 0;
        Run(1.1f);
        Assert.Equal((frames[1], 1), (figure.Sprite, ends));
        (animation.Speed, animation.Loops) = (1, false);
        // Goes on from frame 1 without looping, so it stops on frame 2 and Completed is raised a
        // second time.
        Run(1);
        Assert.Equal((frames[2], 2), (figure.Sprite, ends));
    }

    [Fact]
    public void A_crowd_of_350_is_one_draw_call_and_allocates_nothing()
    {
        var frames = Frames();
        for (int i = 0; i < 350; i++)
        {
            var figure = Scene.Add(new Node { LocalPosition = new Vector2(i % 10 - 5, i / 20f - 9) });
            figure.Add(new SortingGroup { SortByY = true });
            var body = figure.AddChild("Body").Add(new SpriteRenderer { Flash = i % 2, FlipX = i % 3 == 0 });
            figure.Add(new FrameAnimation(body, frames, framesPerSecond: 10));
        }
        // Lets the frames of Run draw into this list, whose counts are checked below.
        Robot.DrawList = list;

        Assert.Equal(0, Garbage.WhenWarm(() => Run(1)));
        // Each figure gives one quad and the 175 with an odd index give another for the flash; one
        // quad comes on top of the figures.
        Assert.Equal((1 + 350 + 175, 1), (list.QuadCount, list.DrawCalls));
    }

    private static Sprite[] Frames() =>
        [.. Enumerable.Range(0, 3).Select(_ => Sprite.Paint(new Vector2(140), _ => { }))];

    private Node Add(string name, float y, int order = 0) =>
        Scene
            .Add(new Node(name) { LocalPosition = new Vector2(0, y) })
            .With(new Probe(drawn) { SortingOrder = order, SortByY = true });

    /// <summary>
    /// The same list is returned each time and cleared by the next call, so compare it before
    /// drawing again.
    /// </summary>
    private List<string> Draw()
    {
        drawn.Clear();
        GameLoop.Step(FrameSeconds, list);
        return drawn;
    }

    private sealed class Probe(List<string> drawn) : Renderer
    {
        /// <summary>
        /// Gives culling a box to test; without bounds of its own a probe would have no extent to
        /// compare with the view.
        /// </summary>
        protected override Rect? LocalBounds => Rect.Around(default, Vector2.One);

        protected internal override void Draw(DrawList list) => drawn.Add(Node.Name);
    }
}
