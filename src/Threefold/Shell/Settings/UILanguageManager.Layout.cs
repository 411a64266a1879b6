/*
 * Builds the language popup as a grid of two columns, with one button for each Language value. The
 * buttons follow the enum's numbers, so an index into imgButtons is also a language id, as SetView
 * and ChooseLanguage expect.
 */
namespace Threefold;

public sealed partial class UILanguageManager
{
    public static readonly Template<UILanguageManager> Recipe = Ui.Popup(() => new UILanguageManager());

    private readonly ThemedButton[] imgButtons;

    private UILanguageManager()
    {
        imgButtons = [.. Enum.GetValues<Language>().Select(LanguageButton)];
        var dialog = Ui.Dialog("language", HideTask, Ui.Grid(2, [.. imgButtons]));
        (popup, transBG) = (dialog, dialog.Panel);
    }

    /// <summary>
    /// Localization.Languages is indexed by the enum's number too, so both must keep the same
    /// order.
    /// </summary>
    private ThemedButton LanguageButton(Language language) =>
        Ui.Button(Ui.Literal(language.OwnName()), ButtonLook.Plain, () => ChooseLanguage((int)language))
            .Wide(400)
            .Named(Localization.Languages[(int)language].Name);
}
