/*
 * Runs as a chain of routines timed in real seconds. OnEnable clears the last showing and LoadData
 * starts OpenProgress, which deals the cards, acts out the press and calls SelectSkillUpgade. That
 * records the slot and starts ClosePopupProgress, which folds the cards, fades the shade and sets
 * isDone. The routines share _slotSelected, which tells CloseCards which card to keep, and
 * skillListId, which DealCards must set before a card can be picked.
 */
namespace Threefold;

/// <summary>
/// A level-up choice that plays itself: three fixed cards are dealt, a hand presses the middle card's button and it
/// is picked. It grants nothing. It plays each time its node is enabled; whoever enabled it hides it.
/// </summary>
public sealed partial class PopupSelectSkillTutorial : BaseGameplayPopup
{
    public const int PickedSlot = 1;

    /// <summary>
    /// Outside the range of slots, since 0 is the top card.
    /// </summary>
    private const int NoSlot = -1;
    private const float handShowTime = 0.14f;
    private const float FadeSeconds = 0.2f;
    private const float ShadeAlpha = 0.8f;
    private const float DealBeatSeconds = 0.1f;
    private const float DealtSeconds = 0.4f;
    private const float LookSeconds = 1;
    private const float PressSeconds = 0.15f;
    private const float PressScale = 0.85f;
    private const float FoldSeconds = 0.2f;
    private const float LingerSeconds = 0.3f;
    private static readonly int[] DemoSkills = [0, 5, 2];

    private PlayerSkillsManager? playerSkills;
    private int _slotSelected = NoSlot;

    /// <summary>The ids dealt, from the top.</summary>
    public int[] skillListId { get; private set; } = [];

    /// <summary>Whether the last showing has played to its end.</summary>
    public bool isDone { get; private set; }

    public override void LoadData()
    {
        foreach (var card in skillSlots)
            card.skillSlotAnimator.InitSkillAnim();
        StartRoutine(OpenProgress());
    }

    /// <summary>
    /// Returns at once; the closing goes on in its own routine. A click on a card arrives here too,
    /// through SkillSlotItemTutorial.SelectSkill.
    /// </summary>
    public void SelectSkillUpgade(int idSkill, int idSlot)
    {
        _slotSelected = idSlot;
        popupAnimator.VibrateContent();
        StartRoutine(ClosePopupProgress());
    }

    protected override void OnEnable()
    {
        isDone = false;
        _slotSelected = NoSlot;
        // Fetched anew for each showing and needed by DealCards, which uses it without a null
        // check.
        playerSkills = PlayerManager.Current.playerSkills;
        LoadData();
    }

    private IEnumerable<Wait> OpenProgress()
    {
        popupAnimator.InitPopupComponentPos();
        handObj.Active = false;
        bgFade.TweenAlpha(ShadeAlpha, FadeSeconds).From(0);
        popupAnimator.ShowTitleAnim();
        yield return Wait.RealSeconds(DealBeatSeconds);

        // The wait covers the whole deal, so the hand cannot appear before the last card has been
        // dealt.
        yield return Wait.For(DealCards());
        yield return Wait.RealSeconds(LookSeconds);

        var button = skillSlots[PickedSlot].btnSelect;
        handObj.Active = true;
        button.TweenScale(PressScale, PressSeconds);
        yield return Wait.RealSeconds(PressSeconds);
        button.Color = colorClicked;
        button.TweenScale(1, PressSeconds);
        // Runs beside this routine, because the plate turns white again after 0.15 s while the
        // pick follows after 0.14 s.
        StartRoutine(Release(button));
        yield return Wait.RealSeconds(handShowTime);

        SelectSkillUpgade(skillListId[PickedSlot], PickedSlot);
        handObj.Active = false;
    }

    private static IEnumerable<Wait> Release(Image button)
    {
        yield return Wait.RealSeconds(PressSeconds);
        button.Color = Color.White;
    }

    private IEnumerable<Wait> DealCards()
    {
        skillListId = DemoSkills;
        // The shorter of the two lists sets the count, so neither is read past its end. PickedSlot
        // must stay below it.
        int dealt = Math.Min(skillSlots.Length, skillListId.Length);
        // Fills all the cards before the first one appears. The deal then takes 0.7 s for three
        // cards: 0.1 s before each and 0.4 s at the end.
        for (int i = 0; i < dealt; i++)
            skillSlots[i].InitData(this, playerSkills!, skillListId[i], i);
        for (int i = 0; i < dealt; i++)
        {
            yield return Wait.RealSeconds(DealBeatSeconds);
            skillSlots[i].skillSlotAnimator.ShowItemAnim();
        }
        yield return Wait.RealSeconds(DealtSeconds);
    }

    private IEnumerable<Wait> ClosePopupProgress()
    {
        yield return Wait.For(CloseCards());
        popupAnimator.CloseTitleAnim();
        bgFade.TweenAlpha(0, FadeSeconds);
        yield return Wait.RealSeconds(FadeSeconds);
        // Set only after the shade has faded, so whoever waits for it can hide the node without
        // cutting the animation short.
        isDone = true;
    }

    private IEnumerable<Wait> CloseCards()
    {
        int dealt = Math.Min(skillSlots.Length, skillListId.Length);
        for (int i = 0; i < dealt; i++)
        {
            // The picked card stays, to play its own animation once the others have folded.
            if (i != _slotSelected)
                skillSlots[i].skillSlotAnimator.CloseItemAnim();
        }
        yield return Wait.RealSeconds(FoldSeconds);
        // Without a picked card there is no slot to index, so the routine only lingers and ends.
        if (_slotSelected == NoSlot)
        {
            yield return Wait.RealSeconds(LingerSeconds);
            yield break;
        }
        skillSlots[_slotSelected].skillSlotAnimator.ShowSelectedSkillAnim(out float duration);
        // The animator reports how long its animation lasts; waiting for that and 0.3 s more keeps
        // the title from closing over it.
        yield return Wait.RealSeconds(duration + LingerSeconds);
    }
}
