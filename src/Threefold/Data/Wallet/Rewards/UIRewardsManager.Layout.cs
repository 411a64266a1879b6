/*
 * Builds the reward grid under its ribbon, together with the canvas that holds it. Build is the
 * entry point: it creates the manager, puts its popup on a canvas sorted at CanvasOrder.Rewards
 * and adds both to the scene. The popup starts hidden until ShowOnlyReward opens it.
 */
namespace Threefold;

public sealed partial class UIRewardsManager
{
    private const int Columns = 5;
    private const float BannerWidth = 800;

    private readonly Grid transRewards;
    private readonly Button hideButton;
    private readonly Label txtTapToClose;

    private UIRewardsManager()
    {
        transBG = Ui.Column(
                new Stack(
                    Ui.Rays(Theme.Yellow.WithAlpha(0.6f), 900),
                    Ui.Ribbon("rewards", RibbonLook.Gold).Wide(BannerWidth)
                ),
                Ui.Grid(Columns).Out(out transRewards),
                // Just under the rewards, where it is clear of the buttons of the screen behind.
                Ui.TapToCloseHint().Out(out txtTapToClose)
            )
            .Spaced(Theme.GapHuge);
        transRewards.CentersLastRow = true;
        // The closing area is kept in hideButton so that ShowOnlyReward can block it for the first
        // half second.
        popup = Ui.Layer(Ui.Shade(), transBG, Ui.TapToCloseArea(HidePopup).Out(out hideButton)).Hidden();
    }

    public static void Build(Scene scene)
    {
        var rewards = new UIRewardsManager();
        scene
            .Add(new Canvas(nameof(UIRewardsManager), rewards.popup) { SortingOrder = CanvasOrder.Rewards })
            .Add(rewards);
    }
}
