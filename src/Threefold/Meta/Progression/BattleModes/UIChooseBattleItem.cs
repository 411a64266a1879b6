/*
 * Draws one mode's card from the saved record and starts its battles. SetView reads plays, advert
 * use, level and chapter, chooses between the play and advert buttons and lets ShowLock keep, drop
 * or animate the lock. PlayEntrance must follow SetView, as it just moves and fades what is
 * already drawn. BtnGo spends one of today's plays and BtnGetTimesByAds spends the advert play;
 * both save the record before the battle starts, so the cost is kept whatever happens in it.
 */
namespace Threefold;

/// <summary>
/// One mode's card: its picture and rewards, the chosen level, and the play button with today's plays; past them the
/// advert play. A lock covers the card, and swallows its taps, until the campaign opens the mode.
/// </summary>
public sealed partial class UIChooseBattleItem : Component
{
    private const int PlayLook = 3;
    private const int SpentLook = 0;
    private const float timeFadeItem = 0.2f;
    private const float delayItemTimeDefault = 0.2f;
    /// <summary>
    /// Steps of the entrance per second: one step later is a twelfth of a second later.
    /// </summary>
    private const float scaleDelayItemTime = 12;
    private const float scaleBtn = 1.1f;
    private const float NameStartX = -600;
    private const float LevelStartY = -100;

    private bool isUnlocked;

    public int id { get; private set; }

    public void SetView(int id)
    {
        this.id = id;
        var record = ChooseBattleDatas.Load();
        var mode = (int)battleMode;
        // The chapter that opens the mode's first level opens the mode itself; the lock's text
        // names the same number.
        int first = BattleModeDataSheet.Get(mode).unlockChapter[0];

        nameTxt.Text = UIChooseBattleController.GetNameModeLocalize(battleMode);
        picture.Sprite = MainmenuData.GetBattleModeBG(battleMode);
        foreach (var (item, icon) in rewards.Zip(rewardIcons))
            icon.Sprite = CacheGame.instance.GetSprItemType(item);
        isUnlocked = ChapterDatas.Cache.unlockChapter >= first;
        unlockTxt.Text = Localization.Format("Language/clear_chapter_to_unlock", first);
        ShowLock(record);

        bool isEnoughTimes = record.PlayTimesRemain[mode] > 0;
        bool isWatchedAdsToPlay = record.IsPlayByWatchAds[mode];
        levelTxt.Text = LevelText(record.BattleModeCurrentLevels[mode]);

        // With 2 of 3 plays left the go button shows the count (2/3). With none left and the
        // advert unused the advert button takes its place. With both used up the go button returns
        // in its spent look and without a count.
        advertButton.Active = !isEnoughTimes && !isWatchedAdsToPlay;
        goButton.Active = !advertButton.Active;
        goButton.Background.Sprite = CacheGame.instance.sprButtonsType0[isEnoughTimes ? PlayLook : SpentLook];
        goButton.Caption.Text = isEnoughTimes
            ? string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "{0} ({1}/{2})",
                Localization.Get("Language/go"),
                record.PlayTimesRemain[mode],
                BattleModeDataSheet.Get(mode).maxPlayTime
            )
            : Localization.Get("Language/go");
        // The same rule as CanPlayBattle, taken from the values already read.
        CheckNotiBattle(isUnlocked, isEnoughTimes || !isWatchedAdsToPlay);
    }

    /// <summary>The card's parts come in one after another, the later cards later.</summary>
    public void PlayEntrance(int i)
    {
        int n = rewardIcons.Length;
        UiNode[] parts = [View, nameTxt, levelGroup, buttons, .. rewardIcons];
        foreach (var part in parts)
        {
            // Earlier tweens are finished, not just stopped, so that the positions read below are
            // resting positions and not points on the way.
            part.KillTweens(complete: true);
            part.Opacity = 0;
        }
        var nameAt = nameTxt.AnchoredPosition;
        var levelAt = levelGroup.AnchoredPosition;
        // Card 1 starts at 0.2 + 1/12, about 0.28 seconds. For card 0 with one reward, name, icon
        // and level come at step 2, about 0.37 seconds, and the buttons at step 4, about 0.53.
        FadeIn(View, At(i));
        FadeIn(nameTxt, At(i + 2));
        nameTxt.TweenAnchoredX(nameAt.X, timeFadeItem).From(NameStartX).Eased(Ease.OutCubic).Delay(At(i + 2));
        foreach (var (r, icon) in rewardIcons.Index())
            Pop(icon, At(r + i + 2));
        FadeIn(levelGroup, At(n + i + 1));
        levelGroup.TweenAnchoredY(levelAt.Y, timeFadeItem).From(LevelStartY).Eased(Ease.OutCubic).Delay(At(n + i + 1));
        Pop(buttons, At(n + i + 3));

        // The divisor is a float, so the steps do not round down to whole seconds.
        static float At(int step) => delayItemTimeDefault + step / scaleDelayItemTime;
    }

    private static void FadeIn(UiNode node, float delay) =>
        node.TweenOpacity(1, timeFadeItem).Eased(Ease.OutCubic).Delay(delay);

    /// <summary>
    /// Fades the node in while it swells to 1.1, then brings it back to full size. The rest at the
    /// head of the sequence keeps the swelling in time with the delayed fade.
    /// </summary>
    private static void Pop(UiNode node, float delay)
    {
        FadeIn(node, delay);
        new Sequence(node)
            .Rest(delay)
            .Then(node.TweenScale(scaleBtn, timeFadeItem).From(1).Eased(Ease.OutCubic))
            .Then(node.TweenScale(1, timeFadeItem));
    }

    /// <summary>
    /// Both badges get the same value, because just one of the two buttons is active and shows its
    /// own.
    /// </summary>
    public void CheckNotiBattle(bool isUnlock, bool canPlay)
    {
        notiBattle.Active = isUnlock && canPlay;
        notiBattleAds.Active = isUnlock && canPlay;
    }

    /// <summary>"Level 3" for the level index 2.</summary>
    public static string LevelText(int level) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0} {1}",
            Localization.Get("Language/level"),
            level + 1
        );

    private void ShowLock(ChooseBattleDatas record)
    {
        // SetView may run again while FirstUnlock is playing. The routine and its tweens are
        // stopped and the lock is put back to its plain look before the state is chosen anew.
        StopAllRoutines();
        lockOverlay.KillTweens();
        lockIcon.KillTweens();
        (lockOverlay.Opacity, lockIcon.Opacity, lockIcon.LocalScale, lockIcon.LocalRotation) = (1, 1, Vector2.One, 0);
        if (!isUnlocked)
        {
            lockOverlay.Active = true;
            return;
        }
        // When the card is not visible the lock goes without its animation, and the flag stays
        // down, so that the animation can still play when the card is next drawn in view.
        if (record.IsBattleModesUnlockFirstTime[(int)battleMode] || !View.ActiveInHierarchy)
        {
            lockOverlay.Active = false;
            return;
        }
        StartRoutine(FirstUnlock());
    }

    /// <summary>The first time the card is seen open, its lock shakes, swells and fades away.</summary>
    private IEnumerable<Wait> FirstUnlock()
    {
        // Raised before the animation and not after it, so a redraw or a closing halfway does not
        // make it play again.
        ChooseBattleDatas.Edit(record => record.IsBattleModesUnlockFirstTime[(int)battleMode] = true);
        lockOverlay.Active = true;
        yield return Wait.RealSeconds(1);
        UnlockMotion.Play(lockIcon, lockOverlay);
        // The lock layer must stay active until the motion is over, or the fade would be cut off.
        yield return Wait.RealSeconds(UnlockMotion.Seconds);
        lockOverlay.Active = false;
    }

    private void BtnGo()
    {
        // The loader would drop a second start, after the play had been taken.
        if (LoadingManager.Current.IsChangingScene)
            return;
        // A tap that yields no valid payment ends here, before the record is read.
        var payment = Payment.Tap(this);
        if (!payment)
            return;
        var record = ChooseBattleDatas.Load();
        int mode = (int)battleMode;
        // The order matters: the check keeps the count from going below 0, and the record is saved
        // before the scene changes.
        payment
            .Check(record.PlayTimesRemain[mode] > 0, "Language/not_available")
            .Do(() => record.PlayTimesRemain[mode]--)
            .Save(record)
            .Do(() => MainMenuManager.StartBattleMode(battleMode));
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
    }

    private void BtnGetTimesByAds()
    {
        // The advert is not offered during a scene change, when the battle it pays for could not
        // start.
        if (LoadingManager.Current.IsChangingScene || battleMode is BattleMode.None)
            return;
        Payment
            .Tap(this)
            .Check(!ChooseBattleDatas.Load().IsPlayByWatchAds[(int)battleMode])
            .Advert(RewardedPositionType.BattlePlay, PlayForAdvert);
    }

    private void PlayForAdvert(Payment payment)
    {
        // Time has passed since the tap, so the scene change and the advert flag are tested again
        // on a newly loaded record before the play is granted.
        if (LoadingManager.Current.IsChangingScene)
            return;
        var record = ChooseBattleDatas.Load();
        payment
            .Check(!record.IsPlayByWatchAds[(int)battleMode])
            .Do(() => record.IsPlayByWatchAds[(int)battleMode] = true)
            .Save(record)
            .Do(() => MainMenuManager.StartBattleMode(battleMode))
            .Upload();
    }

    private void BtnChooseLevelBattle() => UIMainMenuManager.Current.ShowUIChooseLevelBattle(battleMode);
}
