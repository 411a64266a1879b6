/*
 * Marks the button of the stored language and, on a press, saves the new choice and spreads it to
 * the other screens. LoadData paints the selection, and PlayEntrance brings the buttons in one
 * after another.
 */
namespace Threefold;

/// <summary>The choice of language, which is saved and applied at once.</summary>
public sealed partial class UILanguageManager : StaggeredPopup<UILanguageManager>
{
    private const float delayTimeDefalt = 0.1f;
    private const float scaleDelayItemTime = 12;
    private const float scaleItem = 1.1f;
    private const int PlainLook = 0;
    private const int SelectedLook = 2;

    protected override float timeHide => 0.2f;

    public override void LoadData() => SetView();

    protected override void PlayEntrance()
    {
        foreach (var (i, button) in imgButtons.Index())
        {
            // The first button starts at 0.1 + 1/12 ≈ 0.18 s and the ninth at 0.1 + 9/12 = 0.85 s.
            // The divisor is a float, so the fraction survives.
            float delay = delayTimeDefalt + (i + 1) / scaleDelayItemTime;
            FadeIn(button, delay);
            Swell(button, scaleItem, timeFadeItem, delay);
        }
    }

    private void SetView()
    {
        foreach (var (id, button) in imgButtons.Index())
            button.Background.Sprite = CacheGame.instance.sprButtonsType0[
                id == SettingDatas.Cache.idLanguage ? SelectedLook : PlainLook
            ];
    }

    private void ChooseLanguage(int id)
    {
        SettingDatas.Cache.idLanguage = id;
        SettingDatas.Cache.Save();
        SetView();
        // This switches the texts, so it comes before the event, whose listeners read the words of
        // the new language.
        UISettingManager.Current.SetViewLanguage();
        this.PostEvent(EventID.Change_Language);
        HidePopup();
    }
}
