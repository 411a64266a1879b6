namespace Threefold;

public sealed partial class UIMainMenuManager
{
    private readonly UiNode blockCanvas = Ui.Blocker();

    internal UIMainMenuManager() =>
        transPopup = [.. Enum.GetValues<MenuLayer>().Select(layer => Ui.Layer().Named(layer.ToString()))];

    /// <summary>The menu's canvas. Ordinary popups lie over the "upper" ones, which open some of their own.</summary>
    /// <param name="home">What lies under the tab pages.</param>
    /// <param name="bars">What lies over the tab pages and under every popup.</param>
    internal Canvas BuildCanvas(UiNode home, UiNode bars) =>
        new Canvas(
            SceneNames.MENU,
            home,
            Layer(MenuLayer.TabPages),
            bars,
            Layer(MenuLayer.UpperPopups),
            Layer(MenuLayer.Popups),
            blockCanvas
        ).With(this);
}
