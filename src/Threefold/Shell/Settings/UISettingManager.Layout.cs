/*
 * Builds the settings popup: a dark card for each setting, then the two links and the version
 * line. The switches and the version label are handed out through Out while the tree is built, and
 * the class's other methods fill them later. The initial values given here, such as true for a
 * switch, last only until SetView writes the stored ones.
 */
namespace Threefold;

public sealed partial class UISettingManager
{
    public static readonly Template<UISettingManager> Recipe = Ui.Popup(() => new UISettingManager());

    private readonly Label txtLanguage;
    private readonly Switch objBtnSound;
    private readonly Switch objBtnMusic;
    private readonly Switch objBtnVibration;
    private readonly Label txtVersion;
    private readonly UiNode tOUAndPp;
    private readonly UiNode[] featureAlphas;
    /// <summary>
    /// Kept apart from their rows because PlayEntrance swells them on their own. The constructor
    /// takes them by index, so their order must match the sound, music and vibration rows.
    /// </summary>
    private readonly UiNode[] chooseFeatures = [Ui.Icon("sound"), Ui.Icon("music"), Ui.Icon("vibration")];

    private UISettingManager()
    {
        var language = Ui.Button("", ButtonLook.Plain, BtnShowPopupLanguage).Small().Wide(300).Named("Language");
        txtLanguage = language.Caption;
        // The order here sets both the place of a row and its turn in the entrance.
        featureAlphas =
        [
            Setting(Ui.Icon("globe"), Ui.Text("language"), language),
            Setting(chooseFeatures[0], Ui.Text("sound"), Ui.Switch("Sound", true, BtnSound).Out(out objBtnSound)),
            Setting(chooseFeatures[1], Ui.Text("music"), Ui.Switch("Music", true, BtnMusic).Out(out objBtnMusic)),
            Setting(
                chooseFeatures[2],
                Ui.Text("vibration"),
                Ui.Switch("Vibration", true, BtnVibration).Out(out objBtnVibration)
            ),
            Setting(Ui.Icon("clock"), Ui.Text("frame_rate"), FPSSettingToggle.Build()),
        ];
        tOUAndPp = Ui.Row(
            Ui.Button("terms_of_use", ButtonLook.Dark, TermOfUse).Small().Flex(),
            Ui.Button("privacy_policy", ButtonLook.Dark, PrivacyPolicy).Small().Flex()
        );
        var dialog = Ui.Dialog("settings", HideTask, [.. featureAlphas, tOUAndPp, Ui.Note("").Out(out txtVersion)]);
        (popup, transBG) = (dialog, dialog.Panel);
    }

    private static Box Setting(UiNode icon, Label name, UiNode control) =>
        Ui.DarkCard(Ui.Row(icon, name, Ui.Spacer(), control));
}
