/*
 * Lays out the title screen: Build adds the canvas to the scene, and the constructor fills it from
 * back to front. The bar and the tap button share the foot of the screen, and the button stays
 * hidden until DelayStart swaps the two.
 */
namespace Threefold;

public sealed partial class LoadingGameManager
{
    private const float FootHeight = 120;

    private readonly Bar bar = Ui.Bar(Theme.Yellow, height: 68).Wide(820).Named("Progress");
    private readonly Label debugObject = FPSDisplay.Build().Named("FrameTime").Hidden();
    private readonly Label txtLoading;
    private readonly Button tapToStart;
    private readonly UIPopupForceUpdate popupForceUpdate;

    private LoadingGameManager(Canvas canvas)
    {
        // The caption belongs to the bar, so hiding the bar takes the percentage with it.
        txtLoading = bar.Caption;
        var txtTapToStart = Ui.Text("tap_to_start", Theme.Banner with { Size = 84 }).Pulsing(1.08f);
        // Stretched over the canvas, so a tap need not hit the words. The click sound runs before
        // TapToStart.
        tapToStart = new Button(
            (Action)AudioManager.PlayUiClick + TapToStart,
            txtTapToStart.Anchor(Align.Bottom, 0, FootHeight - Theme.GapSmall)
        )
            .Named(nameof(TapToStart))
            .Stretch()
            .Hidden();
        var txtVersion = Ui.Text(Ui.Literal("v" + Device.AppVersion), Theme.Small);

        canvas.With(
            TitleArt.Build(),
            bar.Anchor(Align.Bottom, 0, FootHeight),
            tapToStart,
            new Button(ShowDebugObj, txtVersion)
                .Named("Version")
                .Sized(180, Theme.SmallButtonHeight)
                .Anchor(Align.BottomRight),
            debugObject
        );
        popupForceUpdate = UIPopupForceUpdate.Recipe.Instantiate(canvas);
    }

    /// <summary>Builds the "Loading" scene.</summary>
    public static void Build(Scene scene)
    {
        var canvas = scene.Add(new Canvas(SceneNames.LOADING));
        canvas.Add(new LoadingGameManager(canvas));
    }
}
