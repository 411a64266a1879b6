/*
 * Runs the level-up choice as a chain of timed routines. OpenPopup stores how many picks are due
 * and queues the popup; LoadData resets the pick index and starts the first deal. A pressed card
 * calls SelectSkillUpgade, which adds the skill and then either folds the table and deals again or
 * closes the popup. Rerolls and the return from the skill list end in the same deal step,
 * ShowItemSlotProgress. The routines read _slotSelected, _selectedSkillId and skillListId, so a
 * pick must set its fields before its routine starts.
 */
namespace Threefold;

/// <summary>The level-up choice. It deals the roster's offers, one set of cards for each pick that is due.</summary>
public sealed partial class PopupChooseSkill : SkillPopup
{
    public const int NUMBER_REROLL = 3;

    /// <summary>
    /// Matches no card index, so CloseItemSlotProgress folds the whole table and plays no pick
    /// animation.
    /// </summary>
    private const int NoSlot = -1;
    private const float BeatSeconds = 0.1f;
    private const float DealSeconds = 0.1f;
    private const float UnfoldSeconds = 0.4f;
    private const float FoldSeconds = 0.2f;
    private const float ClearTableSeconds = 0.3f;
    private const float LingerSeconds = 0.2f;
    private const float ComboPopupSeconds = 3;

    private int levelCount;
    private int _levelIndex;
    /// <summary>
    /// LoadData does not reset this, so the allowance of NUMBER_REROLL covers the life of the popup
    /// object and not a single level-up.
    /// </summary>
    private int rerollCountTime;
    /// <summary>
    /// Set by a reroll and cleared by a pick, and passed inverted to ShowBtnRerollAnim, so one pick
    /// gets at most one reroll.
    /// </summary>
    private bool hasReroll;
    private int _slotSelected;
    private int _selectedSkillId = BaseSkill.None;

    /// <summary>The ids of the cards on offer, from the top.</summary>
    public IReadOnlyList<int> skillListId { get; private set; } = [];

    /// <param name="levelCount">How many picks are due.</param>
    public void OpenPopup(PlayerSkillsManager playerSkills, int levelCount)
    {
        // With no pick due the popup is not queued, so a deal can count on levelCount not being
        // zero.
        if (levelCount == 0)
            return;
        (this.playerSkills, this.levelCount) = (playerSkills, levelCount);
        PopupQueueManager.Current.ShowPopup(this);
    }

    public override void LoadData()
    {
        _levelIndex = 0;
        popupAnimator.InitPopupComponentPos();
        // The cards are hidden before the routine starts, because it waits a beat before the first
        // one is dealt.
        foreach (var card in skillSlots)
            card.skillSlotAnimator.InitSkillAnim();
        StartRoutine(BattleInput.BlockedDuring(OpenProgress()));
        ShowRerollsLeft();
    }

    public void SelectSkillUpgade(int idSkill, int idSlot)
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        (_slotSelected, _selectedSkillId, hasReroll) = (idSlot, idSkill, false);
        // Counts the picks made, and so is also the zero-based index of the next one. With
        // levelCount 2, the first pick gives 1 < 2 and deals again; the second gives 2 and closes.
        _levelIndex++;
        // The roster must hold the skill before its tier is looked up below and before the next
        // deal asks for offers.
        playerSkills.AddSkill(idSkill);
        if (playerSkills.FindPlayerSkill(idSkill)?.skillTier == SkillTier.EvovledSkill)
            popupAnimator.VibrateContent();
        // ClosePopupProgress is not wrapped here because it blocks input itself, for its animation
        // only.
        StartRoutine(_levelIndex < levelCount ? BattleInput.BlockedDuring(NextPickProgress()) : ClosePopupProgress());
        objTutorial?.Destroy();
        objTutorial = null;
    }

    public void RerollSkill()
    {
        if (rerollCountTime >= NUMBER_REROLL)
            return;
        // The count goes up in RerollSkillList, which runs only when the advert is earned, so a
        // missed advert costs no reroll.
        BattleInput.BlockedDuringAdvert(
            RewardedPositionType.RerollSkill,
            onEarned: RerollSkillList,
            onMissed: () => SoundController.Current.PlaySound(GameplaySound.ClickFail)
        );
    }

    public void OpenPopupSkillList() => StartRoutine(OpenSkillListProgress());

    public void BackFromSkillList() => StartRoutine(BattleInput.BlockedDuring(BackFromSkillListProgress()));

    /// <summary>Frames the cards once the level-up tutorial has spoken, until the first pick.</summary>
    public void ShowObjTutorial() => objTutorial?.Active = true;

    private void RerollSkillList()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        rerollCountTime++;
        hasReroll = true;
        ShowRerollsLeft();
        StartRoutine(BattleInput.BlockedDuring(RerollProgress()));
    }

    private void ShowRerollsLeft() => txtCountReroll.Text = SkillUi.Remaining(NUMBER_REROLL - rerollCountTime);

    private IEnumerable<Wait> OpenProgress()
    {
        yield return Wait.RealSeconds(BeatSeconds);
        popupAnimator.ShowTitleAnim();
        yield return Wait.For(ShowItemSlotProgress(recaculate: true));
    }

    private IEnumerable<Wait> NextPickProgress()
    {
        yield return Wait.For(CloseItemSlotProgress(_slotSelected));
        yield return Wait.For(CheckSkillJustAddedProgress());
        yield return Wait.For(ShowItemSlotProgress(recaculate: true));
    }

    private IEnumerable<Wait> RerollProgress()
    {
        yield return Wait.For(CloseItemSlotProgress(NoSlot));
        yield return Wait.For(ShowItemSlotProgress(recaculate: true, reroll: true));
    }

    private IEnumerable<Wait> ClosePopupProgress()
    {
        // The input block ends with LastPickProgress, so ClosePopup runs outside it.
        yield return Wait.For(BattleInput.BlockedDuring(LastPickProgress()));
        ClosePopup();
    }

    private IEnumerable<Wait> LastPickProgress()
    {
        popupAnimator.CloseTitleAnim();
        yield return Wait.For(CloseItemSlotProgress(_slotSelected));
        yield return Wait.For(CheckSkillJustAddedProgress());
        yield return Wait.RealSeconds(LingerSeconds);
        expBar.StopEffectLevelUp();
    }

    private void ClosePopup() => CloseAndApply();

    private IEnumerable<Wait> OpenSkillListProgress()
    {
        popupAnimator.CloseTitleAnim();
        objTutorial?.Active = false;
        StartRoutine(CloseItemSlotProgress(NoSlot));
        // Waits 0.2 + 0.3 = 0.5 s, which is how long CloseItemSlotProgress takes without a pick.
        // That routine runs alongside, so the list opens on a cleared table.
        yield return Wait.For(BattleInput.BlockedDuring([Wait.RealSeconds(FoldSeconds + ClearTableSeconds)]));
        popupPause.ShowPopupLevelUpSkillList(playerSkills);
    }

    private IEnumerable<Wait> BackFromSkillListProgress()
    {
        popupAnimator.ShowTitleAnim();
        // Without a new roll the cards and skillListId stay as they were, so a look at the skill
        // list does not change the offer.
        yield return Wait.For(ShowItemSlotProgress(recaculate: false));
    }

    private IEnumerable<Wait> ShowItemSlotProgress(bool recaculate, bool reroll = false)
    {
        if (recaculate)
            InitSkilSelectList(reroll);
        // Every slot takes its beat, even one without an offer. With three slots and two offers
        // the third card stays hidden, and the deal still lasts 3 × 0.1 + 0.4 = 0.7 s.
        for (int i = 0; i < skillSlots.Length; i++)
        {
            yield return Wait.RealSeconds(DealSeconds);
            if (i < skillListId.Count)
                skillSlots[i].skillSlotAnimator.ShowBgIconAnim();
        }
        yield return Wait.RealSeconds(UnfoldSeconds);

        // A pick clears hasReroll but not the count, so this sets it again on each deal once the
        // third reroll is used.
        hasReroll |= rerollCountTime == NUMBER_REROLL;
        popupAnimator.ShowBtnRerollAnim(!hasReroll);
        // Runs on each deal until the first pick clears the hint. The hint is hidden while the
        // tutorial speaks and comes back through ShowObjTutorial, whose null test lets a callback
        // after the first pick do nothing.
        if (objTutorial is not null && TutorialManager.instance is { } tutorials)
        {
            objTutorial.Active = false;
            tutorials.ShowTutLevelUp();
            tutorials.AddOnDoneListener(TutorialId.LevelUp, ShowObjTutorial);
        }
    }

    private void InitSkilSelectList(bool reroll)
    {
        pickCounter.Caption.Text = Localization.Format("Language/level_up_pick", _levelIndex + 1, levelCount);
        int[] offer = reroll ? playerSkills.GetRerollSkillList() : playerSkills.GetLevelUpSkillList();
        // The offer may be shorter than the row of cards. Cards past its end keep old data, so
        // loops that touch the offered cards go by skillListId.Count.
        skillListId = [.. offer.Take(skillSlots.Length)];
        for (int i = 0; i < skillListId.Count; i++)
            skillSlots[i].InitData(this, playerSkills, skillListId[i], i);
    }

    private IEnumerable<Wait> CloseItemSlotProgress(int slotSelected)
    {
        popupAnimator.CloseBtnRerollAnim();
        // The picked card is left standing here and gets its own animation after the others have
        // folded.
        for (int i = 0; i < skillListId.Count; i++)
        {
            if (i != slotSelected)
                skillSlots[i].skillSlotAnimator.CloseItemAnim();
        }
        yield return Wait.RealSeconds(FoldSeconds);

        // Stays zero without a pick, so a reroll waits only for the table to clear.
        float pickSeconds = 0;
        if (slotSelected != NoSlot)
            skillSlots[slotSelected].skillSlotAnimator.ShowSelectedSkillAnim(out pickSeconds);
        yield return Wait.RealSeconds(pickSeconds + ClearTableSeconds);
    }

    private IEnumerable<Wait> CheckSkillJustAddedProgress()
    {
        playerSkills.CheckAddedSkill(_selectedSkillId, out bool showPopupEvolve);
        Log.Info($"CheckSkillJustAddedProgress skill {_selectedSkillId} showPopupEvolve {showPopupEvolve}");
        // An evolve popup holds the flow for 3 + 0.1 = 3.1 s, and an ordinary pick for 0.1 s.
        yield return Wait.RealSeconds((showPopupEvolve ? ComboPopupSeconds : 0) + BeatSeconds);
    }
}
