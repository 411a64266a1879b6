/*
 * Moves the panel and the buttons that PopupSkillList supplies. One of the two Init calls has to
 * come before each opening: it sets the shade, shrinks the buttons to 0 and activates those of the
 * mode. The panel then moves by its tags, and the buttons grow once it is in and shrink before it
 * leaves, an order that PopupSkillList keeps with timed waits.
 */
namespace Threefold;

/// <summary>The motions of the skill list, and which of its buttons each mode has.</summary>
public sealed class AnimatorPopupSkillList
{
    public const string OpenTag = "OPEN_POPUP_PAUSE";
    public const string CloseTag = "CLOSE_POPUP_PAUSE";

    public required Image bgDarker { get; init; }
    public required UiNode btnResume { get; init; }
    public required UiNode btnBackSkillList { get; init; }
    public required UiNode btnHome { get; init; }

    /// <summary>The level-up choice behind it has dimmed the battle already.</summary>
    public void InitDataPopupSkillList() => Init(isPause: false);

    public void InitDataPopupPause() => Init(isPause: true);

    public static void OpenPopup() => Tweens.Restart(OpenTag);

    public static void ClosePopup() => Tweens.Restart(CloseTag);

    public void ShowBtnPopupSkillList() => Grow(btnBackSkillList);

    public void CloseBtnPopupSkillList() => Shrink(btnBackSkillList);

    /// <summary>
    /// btnHome is grown even where Init has left it inactive; its scale does not make it appear.
    /// </summary>
    public void ShowBtnPopupPause() => Grow(btnHome, btnResume);

    public void CloseBtnPopupPause() => Shrink(btnHome, btnResume);

    private static void Grow(params ReadOnlySpan<UiNode> buttons)
    {
        foreach (var button in buttons)
            button.TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }

    private static void Shrink(params ReadOnlySpan<UiNode> buttons)
    {
        foreach (var button in buttons)
            button.TweenScale(0, 0.2f).Eased(Ease.Linear);
    }

    private void Init(bool isPause)
    {
        bgDarker.Alpha = isPause ? SkillUi.ShadeAlpha : 0;
        btnBackSkillList.Scaled(0).Active = !isPause;
        btnResume.Scaled(0).Active = isPause;
        // Until the first campaign is completed, the pause screen has no home button and so no way
        // to the quit question.
        btnHome.Scaled(0).Active = isPause && TutorialData.Cache.isCompletedFirstCampaign;
    }
}
