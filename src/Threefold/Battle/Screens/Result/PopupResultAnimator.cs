/*
 * Plays the opening of the result screen in stages, over nodes that PopupResult built. InitData
 * must come first, as it hides what the later stages bring in. The Opening routine then calls the
 * stages in order and owns the waits between them. Some tweens are made here, while others were
 * attached to the nodes under the tags below and are restarted by tag.
 */
namespace Threefold;

/// <summary>The stages by which the result screen opens.</summary>
public sealed class PopupResultAnimator
{
    public const string OpenTag = "OPEN_POPUP_RESULT";
    public const string DecorTag = "POPUP_RESULT_TOP_DECOR";
    public const string ScreenTag = "POPUP_RESULT_SCREEN";

    private const float DropHeight = 800;
    private const float DropSeconds = 0.4f;

    public required UiNode resultTitle { get; init; }
    public required Rig Emblem { get; init; }
    public required UiNode popupBg { get; init; }
    public required UiNode decorLight { get; init; }
    public required UiNode? decorCorver { get; init; }
    public required UiNode Panel { get; init; }
    public required UiNode btnOk { get; init; }
    public required UiNode btnClaimX3 { get; init; }

    public void InitData()
    {
        resultTitle.Active = popupBg.Active = decorLight.Active = false;
        decorCorver?.Active = false;
        // The buttons are hidden by scale and not by Active, which ShowButtons uses to choose
        // among them.
        Panel.LocalScale = btnOk.LocalScale = btnClaimX3.LocalScale = Vector2.Zero;
    }

    public void OpenPopupAnim()
    {
        popupBg.Active = true;
        Tweens.Restart(OpenTag);
    }

    public void ShowDecor()
    {
        DropIn(decorLight);
        Tweens.Restart(DecorTag);
        if (decorCorver is not null)
            DropIn(decorCorver);
    }

    public void ShowTitleAnim()
    {
        resultTitle.Active = true;
        // The opening animation plays once, and its end starts the idle loop.
        Emblem.Play(0, "open").Completed += () => Emblem.Play(0, "idle", loop: true);
    }

    public static void ShowScreenMain() => Tweens.Restart(ScreenTag);

    /// <summary>
    /// Changes nothing but scale, so an advert button that ShowButtons left inactive stays hidden.
    /// </summary>
    public void OpenBtnOk()
    {
        PopIn(btnOk);
        PopIn(btnClaimX3);
    }

    public void CloseTitleAnim() => Emblem.Play(0, "close");

    private static void DropIn(UiNode decor)
    {
        decor.Active = true;
        decor.TweenAnchoredY(0, DropSeconds).From(DropHeight).Eased(Ease.Linear);
    }

    private static void PopIn(UiNode button) => button.TweenScale(1, 0.3f).From(0).Eased(Ease.OutBack).Delay(0.2f);
}
