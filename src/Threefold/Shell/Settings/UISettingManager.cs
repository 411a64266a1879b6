/*
 * Shows the stored settings, applies each switch as it is flipped and saves them when the popup
 * closes. LoadData fills the controls from SettingDatas.Cache, and the switch handlers change that
 * same cached object, so a flip stays in memory until something saves it. A language choice
 * arrives from UILanguageManager, through SetViewLanguage and the Change_Language event.
 */
namespace Threefold;

/// <summary>The settings. A switch acts at once and is saved when the popup closes.</summary>
public sealed partial class UISettingManager : StaggeredPopup<UISettingManager>
{
    private const float delayTimeDefalt = 0.2f;
    private const float scaleDelayItemTime = 9;
    private const float timeScaleItem = 0.25f;
    private const float scaleIcon = 1.3f;

    protected override float timeHide => 0.3f;

    private static SettingDatas settingDatas => SettingDatas.Cache;

    public override void LoadData() => SetView();

    public override void HidePopup()
    {
        settingDatas.Save();
        base.HidePopup();
    }

    public void SetViewLanguage()
    {
        // With an unknown id SetLanguage leaves the texts as they are, while OwnName gives an
        // empty caption.
        settingDatas.SetLanguage(settingDatas.idLanguage);
        txtLanguage.Text = ((Language)settingDatas.idLanguage).OwnName();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventDispatcher.Instance.RegisterListener(EventID.Change_Language, (_, _) => SetText());
    }

    protected override void PlayEntrance()
    {
        foreach (var (i, row) in featureAlphas.Index())
            FadeIn(row, Turn(i + 1));
        // The language row comes first, so icon i sits in row i + 1, which fades in at Turn(i +
        // 2): each icon swells as its own row appears.
        foreach (var (i, icon) in chooseFeatures.Index())
            Swell(icon, scaleIcon, timeScaleItem, Turn(i + 2));
        // The five rows take turns 1 to 5, so a new row means moving these numbers on.
        FadeIn(txtVersion, Turn(6));
        FadeIn(tOUAndPp, Turn(7));
        SlideIn(tOUAndPp, -Theme.GapHuge, Turn(7));

        // Turn(1) is 0.2 + 1/9 ≈ 0.31 s and Turn(7) is 0.2 + 7/9 ≈ 0.98 s.
        static float Turn(int k) => delayTimeDefalt + k / scaleDelayItemTime;
    }

    // The window can be closed with the popup still open.
    protected override void OnApplicationQuit()
    {
        // HidePopup has already saved a closed popup's changes, so only an open one can hold flips
        // not yet stored.
        if (popup.Active)
            settingDatas.Save();
        base.OnApplicationQuit();
    }

    private static void BtnShowPopupLanguage() => UIMainMenuManager.Current.ShowUILanguage();

    private static void BtnSound(bool isOn) => AudioManager.SetSound(settingDatas.isOnSound = isOn);

    private static void BtnMusic(bool isOn) => AudioManager.SetMusic(settingDatas.isOnMusic = isOn);

    /// <summary>
    /// Only records the choice; unlike sound and music, there is no volume to set here.
    /// </summary>
    private static void BtnVibration(bool isOn) => settingDatas.isOnVibriation = isOn;

    private static void TermOfUse() => VexoManager.Log("Term Of Use");

    private static void PrivacyPolicy() => VexoManager.Log("Privacy Policy");

    private void SetView()
    {
        SetViewLanguage();
        SetViewSound();
        SetViewMusic();
        SetViewVibration();
        SetViewVersion();
    }

    // The switches' captions are terms, and follow the language by themselves.
    private void SetText() => SetViewVersion();

    private void SetViewSound() => objBtnSound.IsOn = settingDatas.isOnSound;

    private void SetViewMusic() => objBtnMusic.IsOn = settingDatas.isOnMusic;

    private void SetViewVibration() => objBtnVibration.IsOn = settingDatas.isOnVibriation;

    /// <summary>
    /// The text is composed from a translated word and the version, so it must be written again
    /// whenever the language changes.
    /// </summary>
    private void SetViewVersion() => txtVersion.Text = $"{ScriptLocalization.Language.version}: {Device.AppVersion}";
}
