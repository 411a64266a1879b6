namespace Threefold;

public sealed partial class LoadingManager
{
    private const int EmblemSize = 280;

    // Opaque until its first use, when there is nothing behind it to fade from.
    private LoadingManager(Canvas canvas) =>
        objLoading = canvas.AddChild(
            new UiNode(
                "Cover",
                new Image(Theme.Indigo).Stretch().Blocking(),
                new Image(ThreefoldGame.Icon).Sized(EmblemSize).Anchor(Align.Center)
            )
                .Stretch()
                .Hidden()
        );

    public static void Build(Scene scene)
    {
        var canvas = scene.Add(new Canvas(nameof(LoadingManager)) { SortingOrder = CanvasOrder.SceneCover });
        canvas.Add(new LoadingManager(canvas));
    }
}
