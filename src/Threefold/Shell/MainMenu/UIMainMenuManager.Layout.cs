namespace Threefold;

public sealed partial class UIMainMenuManager
{
    private readonly UiNode blockCanvas = Ui.Blocker();

    internal UIMainMenuManager() =>
        transPopup = [Ui.Layer().Named("TabPages"), Ui.Layer().Named("Popups"), Ui.Layer().Named("UpperPopups")];

    /// <summary>The menu's canvas. Ordinary popups lie over the "upper" ones, which open some of their own.</summary>
    /// <param name="home">What lies under the tab pages.</param>
    /// <param name="bars">What lies over the tab pages and under every popup.</param>
    internal Canvas BuildCanvas(UiNode home, UiNode bars) =>
        new Canvas(
            SceneNames.MENU,
            home,
            transPopup[TabPages],
            bars,
            transPopup[UpperPopups],
            transPopup[Popups],
            blockCanvas
        ).With(this);
}
