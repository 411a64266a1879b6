namespace Threefold;

public sealed partial class UIMainMenuManager
{
    private readonly UiNode blockCanvas = Ui.Blocker();

    private UIMainMenuManager() =>
        transPopup = [Ui.Layer().Named("TabPages"), Ui.Layer().Named("Popups"), Ui.Layer().Named("UpperPopups")];

    /// <summary>The menu's canvas. Ordinary popups lie over the "upper" ones, which open some of their own.</summary>
    /// <param name="home">What lies under the tab pages.</param>
    /// <param name="bars">What lies over the tab pages and under every popup.</param>
    public static UIMainMenuManager Build(Scene scene, UiNode home, UiNode bars)
    {
        var host = new UIMainMenuManager();
        var layers = host.transPopup;
        return scene
            .Add(
                new Canvas(
                    "MainMenu",
                    home,
                    layers[TabPages],
                    bars,
                    layers[UpperPopups],
                    layers[Popups],
                    host.blockCanvas
                )
            )
            .Add(host);
    }
}
