/*
 * Animates one card from hidden to dealt to gone. InitSkillAnim sets the hidden start state,
 * ShowBgIconAnim deals the card, and CloseItemAnim or ShowSelectedSkillAnim takes it away. The
 * deal is chained by a tween callback, while the two exits are routines spaced by waits. They all
 * move the same few nodes, so each deal first stops whatever is still running. PopupChooseSkill
 * waits by its own constants and not on these routines, so a change of timing here has to be
 * matched there.
 */
namespace Threefold;

/// <summary>How one skill card is dealt, put away and picked. It runs on real time.</summary>
/// <param name="card">Takes the pointer only between its entrance and its close.</param>
/// <param name="rectBgItem">The card's body, which unfolds behind the emblem.</param>
/// <param name="rectBgIcon">The emblem, already at its place in the card.</param>
public sealed class SkillSlotSelectItemAnimator(UiNode card, UiNode rectBgItem, SkillEmblem rectBgIcon) : Component
{
    private const float firstScaleIcon = 0.5f;
    private const float IconSeconds = 0.2f;
    private const float BodySeconds = 0.3f;
    private const float CloseSeconds = 0.15f;
    private const float BurstSeconds = 0.4f;
    private const float PickedScale = 1.3f;
    /// <summary>
    /// The popup adds ClearTableSeconds and BeatSeconds to this: 1.05 + 0.3 + 0.1 = 1.45 s, the
    /// length of a one-shake pick, 0.4 + 0.2 + 0.7 + 0.15.
    /// </summary>
    private const float PickSeconds = 1.05f;
    /// <summary>
    /// The same sum with five shakes: 1.85 + 0.3 + 0.1 = 2.25 s against 0.4 + 0.2 + 1.5 + 0.15.
    /// </summary>
    private const float EvolvedPickSeconds = 1.85f;
    private const int EvolvedShakes = 5;

    /// <summary>
    /// No width and most of the height, so the body opens and folds sideways.
    /// </summary>
    private static readonly Vector2 firstScaleItem = new(0, 0.8f);

    /// <summary>
    /// Read once on construction. A pick moves the emblem away, and InitSkillAnim uses this to put
    /// it back.
    /// </summary>
    private readonly Vector2 firstBgIconPos = rectBgIcon.AnchoredPosition;
    private readonly Vector2 slectedBgIconPos = Vector2.Zero;
    private readonly Image imgBgIcon = rectBgIcon.Frame;
    private readonly Image imgIconSkill = rectBgIcon.Icon;
    private readonly SkillStarLvAnimator starLvAnimator = rectBgIcon.Stars;

    /// <summary>The light behind a picked emblem.</summary>
    public required UiNode halo { get; init; }

    public void InitSkillAnim()
    {
        StopMoving();
        // Stays set until ShowBgIconAnim, so a slot that gets no offer cannot be pressed.
        card.IgnoresInput = true;
        rectBgIcon.AnchoredPosition = firstBgIconPos;
        rectBgIcon.LocalScale = rectBgItem.LocalScale = halo.LocalScale = Vector2.Zero;
        imgBgIcon.Opacity = imgIconSkill.Opacity = 0;
        starLvAnimator.InitAnimation();
    }

    public void InitStarLevelData(int nextLevel, bool isEvovle)
    {
        starLvAnimator.InitStarLevelData(nextLevel, isEvovle);
        imgIconSkill.Sized(SkillEmblem.IconSide * (isEvovle ? SkillEmblem.EvolvedIconScale : 1));
    }

    public void ShowItemAnim() => ShowBgIconAnim();

    public void ShowBgIconAnim()
    {
        // Starting from the hidden state lets a card be dealt again from any point, even halfway
        // through a close.
        InitSkillAnim();
        card.IgnoresInput = false;
        imgBgIcon.TweenOpacity(1, IconSeconds);
        // Both methods are joined in one delegate, so the icon with its stars and the body start
        // together once the emblem is up. The body is fully open 0.2 + 0.3 = 0.5 s after the call.
        rectBgIcon
            .TweenScale(1, IconSeconds)
            .Eased(Ease.OutBack)
            .OnComplete((Action)ShowSkillIconAnim + ShowBgItemAnim);
    }

    public void CloseItemAnim() => StartRoutine(CloseItemAnimProgress());

    /// <param name="duration">How long the popup waits before it goes on.</param>
    public void ShowSelectedSkillAnim(out float duration)
    {
        // Returned at once, while the routine plays on by itself.
        duration = starLvAnimator.isMax ? EvolvedPickSeconds : PickSeconds;
        StartRoutine(ShowSelectedSkillAnimProgress());
    }

    private void StopMoving()
    {
        // Both kinds of motion have to stop: a routine left running would start new tweens on
        // nodes that were just reset, and a live tween would overwrite their values.
        StopAllRoutines();
        foreach (var part in (Node[])[rectBgItem, rectBgIcon, imgBgIcon, imgIconSkill, halo])
            part.KillTweens();
    }

    private void ShowSkillIconAnim()
    {
        imgIconSkill.TweenOpacity(1, IconSeconds);
        starLvAnimator.ShowStarsAnim();
    }

    private void ShowBgItemAnim() => rectBgItem.TweenScale(1, BodySeconds).From(firstScaleItem).Eased(Ease.OutBack);

    private IEnumerable<Wait> CloseItemAnimProgress()
    {
        CloseBgItemAnim();
        yield return Wait.RealSeconds(CloseSeconds);
        CloseBgIconAnim();
    }

    private void CloseBgItemAnim()
    {
        card.IgnoresInput = true;
        // An unfold that is still running would pull the scale against the fold.
        rectBgItem.KillTweens();
        rectBgItem.TweenScale(firstScaleItem, CloseSeconds).Eased(Ease.Linear);
    }

    /// <summary>
    /// Also ends a pick. On a card that was not picked the halo is already at zero scale, so its
    /// tween changes nothing.
    /// </summary>
    private void CloseBgIconAnim()
    {
        rectBgIcon.TweenScale(firstScaleIcon, CloseSeconds).Eased(Ease.Linear);
        imgBgIcon.TweenOpacity(0, CloseSeconds);
        imgIconSkill.TweenOpacity(0, CloseSeconds);
        halo.TweenScale(0, CloseSeconds);
        starLvAnimator.CloseStarsAnim(CloseSeconds);
    }

    private IEnumerable<Wait> ShowSelectedSkillAnimProgress()
    {
        ShowIconEffSelected();
        CloseBgItemAnim();
        // Lets both echoes finish before the emblem moves: the later one ends at 0.1 + 0.3 = 0.4
        // s.
        yield return Wait.RealSeconds(BurstSeconds);
        starLvAnimator.CloseSelectedStarAnim();
        ShowMoveBgIconCenterAnim();
        yield return Wait.RealSeconds(IconSeconds);
        ShowHightlightSelectedAnim(out float duration);
        yield return Wait.RealSeconds(duration);
        CloseBgIconAnim();
    }

    private void ShowIconEffSelected()
    {
        const float EchoScale = 3;
        // Each echo is a throwaway copy of the icon that destroys itself when its fade completes.
        foreach (float delay in (float[])[0, 0.1f])
        {
            var echo = rectBgIcon.AddChild(new Image(imgIconSkill.Sprite).Named("Echo").Sized(imgIconSkill.Width));
            echo.AnchoredPosition = imgIconSkill.AnchoredPosition;
            echo.TweenScale(EchoScale, 0.25f).Eased(Ease.Linear).Delay(delay);
            echo.TweenAlpha(0, 0.3f).Eased(Ease.Linear).Delay(delay).OnComplete(echo.Destroy);
        }
    }

    private void ShowMoveBgIconCenterAnim()
    {
        rectBgIcon.TweenAnchoredPosition(slectedBgIconPos, IconSeconds).Eased(Ease.Linear);
        rectBgIcon.TweenScale(PickedScale, IconSeconds);
    }

    private void ShowHightlightSelectedAnim(out float duration)
    {
        starLvAnimator.ShowSelectedStarAnim();
        halo.TweenScale(1, BodySeconds).Eased(Ease.OutBack);
        int shakes = starLvAnimator.isMax ? EvolvedShakes : 1;
        for (int k = 1; k <= shakes; k++)
            rectBgIcon.ShakePosition(0.3f, strength: 25, swingsPerSecond: 15).Delay(0.1f * k);
        // One shake gives 0.7 s and five give 1.5 s, while the last shake ends at 0.4 or 0.8 s,
        // which leaves a short rest. PickSeconds and EvolvedPickSeconds depend on this sum.
        duration = 0.5f + 0.2f * shakes;
    }
}
