/*
 * Plays the commander's level-up in step with data that is settled beforehand. OnOpened runs
 * ControlData, which fixes catchUp, pays and saves, then SetView, which draws the starting point,
 * then the Opening routine. Opening hands over to FillLevelProgress, which walks levelOnUI up from
 * the old level and goes on to the stat page if a level was gained. Closing is possible only after
 * AllowClose; HideTask then shows the gems and lets the menu's queue go on.
 */
namespace Threefold;

/// <summary>
/// The commander's level-up: it catches up with the experience granted since it last opened, pays 100 gems and sends a
/// supply mail for each level gained, fills the bar level by level and then shows what the new level raised.
/// </summary>
public sealed partial class UIChangeExpController : PopupSingleton<UIChangeExpController>
{
    public const int GEM_REWARD_PER_LEVEL = 100;

    private const float timeScaleIcon = 0.4f;
    private const float timeFill = 1;
    private const float timeScaleItem = 0.2f;
    private const float timeFadeItem = 0.25f;
    /// <summary>
    /// A divisor, not a time: item n of a staggered row starts n / 12 seconds late, so about 0.08 s
    /// lies between neighbours.
    /// </summary>
    private const float scaleDelayItemTime = 12;
    private const float scaleItem = 1.2f;
    private const float delayItemTimeDefault = 0.2f;
    private const float timeHide = 0.3f;
    private const float FillStartSeconds = 0.5f;
    private const float SettleSeconds = 0.2f;
    private const float EffectZoom = 120;

    private CommanderCatchUp catchUp;
    /// <summary>
    /// The level that the bar is on, counted from 0; labels show it plus 1. It trails the real
    /// level while the animation runs.
    /// </summary>
    private int levelOnUI;
    private int gemRewardValue;
    private bool isShowing;
    private bool canClose;

    public override void LoadData() { }

    /// <summary>The catch-up: levels counted from the experience last shown, their gems paid and their mails sent.</summary>
    public void ControlData()
    {
        var wallet = ResourceDatas.Load();
        var record = ChangeExpDatas.Load();
        // Must come before lastExp is overwritten below, as the gain is the distance between the
        // two. A second call with no new experience finds no level and a reward of 0.
        catchUp = CommanderCatchUp.From(record.lastExp, wallet.CurrentExp);
        levelOnUI = catchUp.oldLevel;
        foreach (int reached in catchUp.LevelsReached)
            MailController.instance?.SendLevelSupply(reached);
        if (catchUp.isLevelUp)
        {
            UIPopupMainMenu.instance?.CheckNoticeGrowthPass();
            ResourcesManager.Current.ChangeMaxEnergy();
        }
        // Written before the gems, so that no reload or restart can pay the same levels again.
        record.lastExp = wallet.CurrentExp;
        record.Save();
        // Two levels gained give 200 gems. The value stays in the field for the stat page and for
        // HideTask.
        gemRewardValue = catchUp.levelIncreCount * GEM_REWARD_PER_LEVEL;
        Payment
            .Begin()
            .Book(ResourceChangeSource.TalentLevelUp, new ResourcesItemV2(ItemInfo.gem, gemRewardValue))
            .Quest(quests => quests.OnPlayerLevelReach(ResourceDatas.Cache.currentLevel));
    }

    /// <summary>The bar where the catch-up starts.</summary>
    public void SetView()
    {
        txtLevelCurent.Text = $"{catchUp.oldLevel + 1}";
        // If a level starts at 500 experience and needs 200, an old total of 550 reads 50/200 and
        // fills a quarter of the bar.
        int need = talent_levelSheet.Get(catchUp.oldLevel).exp;
        int reached = catchUp.oldExp - ResourceUtils.GetExpNeedToReachTalentLevel(catchUp.oldLevel);
        txtCurrentExpLevel.Text = $"{reached}/{need}";
        levelProgress.Value = (float)reached / need;
        (level.Active, levelStat.Active) = (true, false);
    }

    protected override void OnOpened()
    {
        // Showing it again while it plays would count nothing and lose the gems on display.
        if (isShowing)
            return;
        isShowing = true;
        canClose = false;
        hidePopupBtn.Active = false;
        // Cleared before the early exit below, so the mark goes even when nothing is played.
        ChangeExpDatas.Edit(record => record.isChangeExp = false);
        // This way out does not pass through HideTask, so it has to release the menu's queue
        // itself.
        if (ResourceDatas.Load().CurrentExp > CommanderCatchUp.TotalExp)
        {
            ForceClosePopup();
            UIMainMenuManager.Current.pauseStackNextPopup = false;
            return;
        }
        // SetView reads the catchUp that ControlData makes, and the routine carries on from the
        // bar that SetView draws.
        ControlData();
        SetView();
        StartRoutine(Opening());
    }

    protected override void OnClosed() => isShowing = false;

    private IEnumerable<Wait> Opening()
    {
        // The nodes outlive a showing: HideTask leaves the content scaled to 0 and the root
        // transparent, and ShowChangeStat leaves the level page faded out. A second opening would
        // be invisible without these resets.
        popupAlpha.Opacity = 1;
        popupContentAlpha.LocalScale = Vector2.One;
        popupContentAlpha.Opacity = 0;
        levelIcon.Opacity = 0;
        level.Opacity = 1;
        levelProgressBarAlpha.Opacity = txtCurrentExpLevel.Opacity = txtCommanderRank.Opacity = 0;
        txtTapToClose.Opacity = 0;
        foreach (var shine in (Image[])[shiningEffect1, shiningEffect2, shiningEffect3])
            shine.AnchoredPosition = shine.AnchoredPosition with { X = ShineStart };
        yield return Wait.NextFrame;

        const float D = delayItemTimeDefault;
        popupContentAlpha.TweenOpacity(1, timeFadeItem).Delay(D).Eased(Ease.OutCubic);
        txtCommanderRank.TweenOpacity(1, timeFadeItem).Delay(D).Eased(Ease.OutCubic);
        // The parts come in one after another: icon at about 0.28 s, bar at 0.37 s, experience
        // text at 0.45 s.
        levelIcon.TweenOpacity(1, timeScaleIcon).Delay(D + 1 / scaleDelayItemTime);
        levelIcon
            .TweenScale(scaleItem, timeScaleIcon)
            .From(1)
            .Delay(D + 1 / scaleDelayItemTime)
            .Eased(Ease.OutCubic)
            .OnComplete(() => levelIcon.TweenScale(1, timeScaleIcon).Eased(Ease.OutCubic));
        levelProgressBarAlpha.TweenOpacity(1, timeFadeItem).Delay(D + 2 / scaleDelayItemTime).Eased(Ease.OutCubic);
        txtCurrentExpLevel.TweenOpacity(1, timeFadeItem).Delay(D + 3 / scaleDelayItemTime).Eased(Ease.OutCubic);
        // Long enough for the last of these fades to have begun before the bar moves.
        yield return Wait.RealSeconds(FillStartSeconds);
        yield return Wait.For(FillLevelProgress());
    }

    /// <summary>Fills the bar to the end of each level passed, then to the experience reached.</summary>
    private IEnumerable<Wait> FillLevelProgress()
    {
        while (levelOnUI < CommanderCatchUp.maxRank)
        {
            int need = talent_levelSheet.Get(levelOnUI).exp;
            int start = ResourceUtils.GetExpNeedToReachTalentLevel(levelOnUI);
            // Only the first level starts part full. With 550 old experience, a level starting at
            // 500 begins at 50, while the next, starting at 700, would give -150 and is held at 0.
            int from = Math.Max(0, catchUp.oldExp - start);
            levelProgress.Value = (float)from / need;
            float end = (float)(catchUp.currentExp - start) / need;
            // Exactly full counts as passed, as it does in CommanderCatchUp.From. With 750
            // experience, the level from 500 to 700 gives 1.25 and is passed; the next, if it
            // needs 300, stops at 50 / 300.
            bool passed = end >= 1;
            Play(pointEffect, "ui_points");
            levelProgress.Filling.TweenFill(passed ? 1 : end, timeFill).Eased(Ease.OutCubic);
            // Same length and easing as the bar's tween, so number and bar move together; the loop
            // goes on only when the count has ended.
            yield return Wait.For(Count(from, passed ? need : catchUp.currentExp - start, need));
            if (!passed)
            {
                yield return Wait.RealSeconds(SettleSeconds);
                if (catchUp.isLevelUp)
                {
                    // The labels are written while the stat page is still hidden.
                    ChangeStat();
                    yield return Wait.For(ShowChangeStat());
                    // ShowChangeStat has already allowed closing, so the call at the end is
                    // skipped.
                    yield break;
                }
                break;
            }
            LevelUp();
        }
        // True only when the last level was filled too. OnOpened lets through no more than the
        // total experience, so that takes exactly the total.
        if (levelOnUI >= CommanderCatchUp.maxRank)
            txtLevelCurent.Text = Localization.Get("Language/max");
        AllowClose();
    }

    private IEnumerable<Wait> Count(int from, int to, int need)
    {
        // Both lambdas share this local: the tween reads its start from it and writes each step
        // back. The cast drops the fraction, so 57.9 shows as 57.
        float shown = from;
        var counting = Tweens.To(
            this,
            () => shown,
            value =>
            {
                shown = value;
                txtCurrentExpLevel.Text = $"{(int)value} / {need}";
            },
            to,
            timeFill
        );
        counting.Eased(Ease.OutCubic);
        yield return Wait.For(counting);
    }

    private void LevelUp()
    {
        Play(levelupEffect, "ui_level_up");
        // Raised before the label is written and before the loop reads the next level's needs.
        levelOnUI++;
        levelIcon.TweenScale(1, timeScaleIcon).From(3).Eased(Ease.OutExpo);
        txtLevelCurent.Text = $"{levelOnUI + 1}";
    }

    /// <summary>What the level raised: the energy cap, the talent level cap and the gear level cap.</summary>
    private void ChangeStat()
    {
        int oldLevel = catchUp.oldLevel;
        int nowLevel = ResourceDatas.Cache.currentLevel;
        maxEnergyOld.Text =
            $"{talent_levelSheet.Get(oldLevel).maxEnergy + MonthlyPackDatas.Cache.MaxEnergyByMonthlyPack}";
        maxEnergyNew.Text = $"{ResourceDatas.Cache.CurrentMaxEnergy}";
        maxTalentOld.Text = $"{oldLevel + 1}";
        maxTalentNew.Text = $"{nowLevel + 1}";
        int equipmentOld = talent_levelSheet.Get(oldLevel).equipmentMaxLevel;
        int equipmentNew = talent_levelSheet.Get(nowLevel).equipmentMaxLevel;
        maxEquipmentOld.Text = $"{equipmentOld}";
        maxEquipmentNew.Text = $"{equipmentNew}";
        // With an unchanged cap, the row shows the old number alone, without arrow or second
        // number.
        maxEquipmentNew.Active = arrowEquipmentGO.Active = equipmentNew != equipmentOld;
    }

    private IEnumerable<Wait> ShowChangeStat()
    {
        txtGemReward.Text = $"{gemRewardValue}";
        level.TweenOpacity(0, timeScaleIcon).Eased(Ease.OutCubic);
        // The level page fades out fully before the swap, as both pages stand in the same place.
        yield return Wait.RealSeconds(timeScaleIcon);
        (level.Active, levelStat.Active) = (false, true);
        levelStat.TweenOpacity(1, timeFadeItem).From(0).Eased(Ease.OutCubic);
        // The rows start 1/12, 2/12 and 3/12 s in. The gems fade in along with the third row and
        // begin to grow 1/12 s later.
        foreach (var (step, row) in ((UiNode[])[maxEnergy, maxTalent, maxEquipment]).Index())
            row.TweenOpacity(1, timeFadeItem).From(0).Delay((step + 1) / scaleDelayItemTime).Eased(Ease.OutCubic);
        gemReward.TweenOpacity(1, timeFadeItem).From(0).Delay(3 / scaleDelayItemTime);
        var grow = gemReward.TweenScale(scaleItem, timeScaleItem).From(1).Delay(4 / scaleDelayItemTime);
        grow.Eased(Ease.OutCubic);
        foreach (var shine in (Image[])[shiningEffect1, shiningEffect2, shiningEffect3])
            ShinyEffect(shine);
        // Shrinking starts only after the growth has ended, since both tweens drive the same
        // scale.
        yield return Wait.For(grow);
        var settle = gemReward.TweenScale(1, timeScaleItem);
        settle.Eased(Ease.OutCubic);
        yield return Wait.For(settle);
        AllowClose();
    }

    /// <summary>A stripe of light that crosses its row, again and again.</summary>
    private static void ShinyEffect(Image shiningEffect) =>
        shiningEffect.TweenAnchoredX(ShineEnd, 2.5f).From(ShineStart).Delay(1).Eased(Ease.InOutCubic).Loop();

    private void AllowClose()
    {
        // The flag and the button change together here, in OnOpened and in HideTask; OnTapClose
        // checks the flag as well.
        canClose = hidePopupBtn.Active = true;
        txtTapToClose.TweenOpacity(1, SettleSeconds).From(0);
    }

    private void OnTapClose()
    {
        if (canClose)
            HideTask();
    }

    /// <summary>Closes, showing the gems that the catch-up paid; the menu's queue goes on once all is closed.</summary>
    private void HideTask()
    {
        // Closed to taps first, or a second one during the 0.3 s fade would run this again and
        // show the reward twice.
        canClose = hidePopupBtn.Active = false;
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
        // These tweens loop, so they do not end by themselves.
        foreach (var shine in (Image[])[shiningEffect1, shiningEffect2, shiningEffect3])
            shine.KillTweens();
        var menu = UIMainMenuManager.Current;
        // With gems to show, the queue waits for the reward popup to hide; otherwise it goes on
        // when this one does.
        if (gemRewardValue > 0)
        {
            var rewards = UIRewardsManager.Current;
            rewards.AddReward(ItemInfo.gem, gemRewardValue);
            rewards.ShowPopup();
            menu.pauseStackNextPopup = true;
            rewards.onHide += () => menu.pauseStackNextPopup = false;
        }
        else
            onHide += () => menu.pauseStackNextPopup = false;
        popupContentAlpha.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic);
        // The real close waits for the fade to finish, so the popup stays open until then.
        popupAlpha.TweenOpacity(0, timeHide).From(1).Eased(Ease.InCubic).OnComplete(ForceClosePopup);
    }

    private static void Play(UiNode holder, string effect)
    {
        // Removes the effect of the level before, so a catch-up over several levels does not pile
        // them up in the holder.
        holder.DestroyAllChildren();
        holder.AddChild(Ui.Effect(effect, EffectZoom).Stretch());
    }
}
