namespace Threefold;

/// <summary>The main menu's popup host: three layers, and one operation for each screen.</summary>
public sealed partial class UIMainMenuManager : PopupManager<UIMainMenuManager>
{
    private const int TabPages = 0;
    private const int Popups = 1;
    private const int UpperPopups = 2;

    /// <summary>Brings the menu up to date with the records, at each visit.</summary>
    public void InitData()
    {
        DateTimeClientManager.instance.StartOnlineTime();
        StartRoutine(StackPopupEvent());
        UIPopupMainMenu.Current.CheckUnlockFeatures();
        UICurrentChapter.Current.SetView();
    }

    /// <summary>Swallows all input while a screen must not be interrupted.</summary>
    public void ActiveBlockCanvas(bool active) => blockCanvas.Active = active;

    public void ShowUISetting() => ShowPopup(UISettingManager.Recipe, transPopup[Popups]);

    public void ShowUILanguage() => ShowPopup(UILanguageManager.Recipe, transPopup[Popups]);

    public void ShowComfirmPopup(
        string? outTitle,
        string? inTitle,
        string? content,
        Action? onComfirm,
        Action? onCancel,
        bool hasTapToClose
    ) =>
        ShowPopup(UIComfirmSimple.Recipe, transPopup[Popups])
            .SetView(outTitle, inTitle, content, onComfirm, onCancel, hasTapToClose);
}
