namespace Threefold;

/// <summary>
/// The main menu's popup host: three layers, and one opener for each screen. Every opener is a line over
/// <see cref="Open{TPopup}"/>, which fills the screen with its arguments before it can be seen or tapped.
/// </summary>
public sealed partial class UIMainMenuManager : PopupManager<UIMainMenuManager>
{
    /// <summary>Brings the menu up to date with the records, at each visit.</summary>
    public void InitData()
    {
        DateTimeClientManager.instance.StartOnlineTime();
        StartRoutine(StackPopupEvent());
        UIPopupMainMenu.Current.CheckNoti();
        UIPopupMainMenu.Current.CheckUnlockFeatures();
        UICurrentChapter.Current.SetView();
    }

    /// <summary>Swallows all input while a screen must not be interrupted.</summary>
    public void ActiveBlockCanvas(bool active) => blockCanvas.Active = active;

    public Node Layer(MenuLayer layer) => transPopup[(int)layer];

    /// <summary>
    /// Shows the screen of that recipe on its layer, made on first use and kept. <paramref name="setView"/> runs
    /// after the screen's own <c>LoadData</c> and before it becomes visible.
    /// </summary>
    public TPopup Open<TPopup>(Template<TPopup> recipe, MenuLayer layer, Action<TPopup>? setView = null)
        where TPopup : PopupSingleton<TPopup>
    {
        var shown = Find(recipe, Layer(layer));
        shown.ShowPopup(setView is null ? null : () => setView(shown));
        return shown;
    }

    /// <summary>Makes the screen of that recipe now, hidden, so that its first opening does not wait for it.</summary>
    internal void Prepare<TPopup>(Template<TPopup> recipe, MenuLayer layer)
        where TPopup : PopupSingleton<TPopup> => Find(recipe, Layer(layer));

    public void ShowUISetting() => Open(uISettingManager, MenuLayer.Popups);

    public void ShowUILanguage() => Open(uILanguagegManager, MenuLayer.Popups);

    public void ShowComfirmPopup(
        string? outTitle,
        string? inTitle,
        string? content,
        Action? onComfirm,
        Action? onCancel,
        bool hasTapToClose
    ) =>
        Open(
            uIComfirmSimple,
            MenuLayer.Popups,
            popup => popup.SetView(outTitle, inTitle, content, onComfirm, onCancel, hasTapToClose)
        );
}
