/*
 * Animates the title and buttons of the level-up screen, while the screen itself decides when.
 * InitPopupComponentPos must come first, because the show methods grow the caption and buttons
 * from the zero scale that it sets. The close methods shrink them to zero again, ready for another
 * showing.
 */
namespace Threefold;

/// <summary>The motions of the level-up screen around its cards: the title, the two buttons and the shake.</summary>
public sealed class AnimatorPopupChooseSkill
{
    /// <summary>
    /// These must match the animation names in the title's rig.
    /// </summary>
    private const string open = "open";
    private const string idle = "idle";
    private const string close = "close";
    private const float Seconds = 0.2f;
    private const float ButtonDelay = 0.1f;

    public required RigGraphic levelUpTitle { get; init; }

    /// <summary>The title's words, which follow the language and so are not part of its rig.</summary>
    public required UiNode titleCaption { get; init; }

    public required UiNode popupContent { get; init; }
    public required UiNode btnReroll { get; init; }
    public required UiNode btnSkillList { get; init; }

    public void InitPopupComponentPos()
    {
        levelUpTitle.Active = false;
        btnReroll.LocalScale = btnSkillList.LocalScale = titleCaption.LocalScale = Vector2.Zero;
    }

    public void ShowTitleAnim()
    {
        levelUpTitle.Active = true;
        // The idle loop waits for the opening to complete, so it does not cut it short.
        levelUpTitle.Rig.Play(0, open).Completed += () => levelUpTitle.Rig.Play(0, idle, loop: true);
        // Starts after 0.1 seconds and ends at 0.3.
        titleCaption.TweenScale(1, Seconds).Eased(Ease.OutBack).Delay(Seconds / 2);
    }

    public void CloseTitleAnim()
    {
        levelUpTitle.Rig.Play(0, close);
        titleCaption.TweenScale(0, Seconds).Eased(Ease.InBack);
    }

    public void VibrateContent() => popupContent.ShakePosition(0.4f, strength: 25, swingsPerSecond: 50);

    public void ShowBtnRerollAnim(bool canShowBtnReRoll)
    {
        // Only the reroll button can be withheld; the skill list button appears either way.
        btnReroll.Active = canShowBtnReRoll;
        ScaleButtons(1, Ease.OutBack);
    }

    public void CloseBtnRerollAnim() => ScaleButtons(0, Ease.InBack);

    private void ScaleButtons(float scale, Ease ease)
    {
        foreach (var button in (UiNode[])[btnReroll, btnSkillList])
        {
            // Stops an opening still under way, or still in its delay, from pulling against a
            // closing, and the reverse.
            button.KillTweens();
            button.TweenScale(scale, Seconds).Eased(ease).Delay(ButtonDelay);
        }
    }
}
