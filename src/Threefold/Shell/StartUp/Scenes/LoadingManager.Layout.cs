namespace Threefold;

public sealed partial class LoadingManager
{
    private const int EmblemSize = 280;

    private LoadingManager(Canvas canvas) =>
        objLoading = canvas.AddChild(
            new UiNode(
                "Cover",
                new Image(Theme.Indigo).Stretch().Blocking(),
                new Image(ThreefoldGame.Icon).Sized(EmblemSize).Anchor(Align.Center)
            )
                .Stretch()
                .Faded(0)
                .Hidden()
        );

    public static void Build(Scene scene)
    {
        var canvas = scene.Add(new Canvas(nameof(LoadingManager)) { SortingOrder = CanvasOrder.SceneCover });
        canvas.Add(new LoadingManager(canvas));
    }
}
