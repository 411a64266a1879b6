namespace Threefold;

// What happens on entering the menu: the last battle's progress is settled, then checks open their popups in turn.
public sealed partial class UIMainMenuManager
{
    /// <summary>Holds the queue. A check sets it as it opens a popup, and the popup clears it when it is done.</summary>
    public bool pauseStackNextPopup;

    /// <summary>The chapter that was selected when the menu was entered.</summary>
    private int lasChapterPlay;

    public bool isStackPopupEventRunning { get; private set; }

    private IEnumerable<Wait> StackPopupEvent()
    {
        isStackPopupEventRunning = true;
        CheckLastChapterPlayChanging();
        CheckNewChapterCampainUnlock();
        CheckNewLevelBattleModeUnlock();

        Action[] stackPopupAction =
        [
            CheckChangeExp,
            CheckDataGiftChapter,
            CheckUnlockNewFeature,
            CheckNewDay,
            CheckMonthlyPackDaily,
            CheckTutorial,
            CheckOnlineReward,
            CheckSuggestPackage,
        ];
        foreach (var (indexPopup, check) in stackPopupAction.Index())
        {
            while (pauseStackNextPopup)
                yield return Wait.NextFrame;
            check();
            Log.Info($"StackPopup Invoke Action {indexPopup}");
        }
        while (pauseStackNextPopup)
            yield return Wait.NextFrame;
        AfterStackDone();
        isStackPopupEventRunning = false;
    }

    private void CheckLastChapterPlayChanging()
    {
        Log.Info("CheckCurrentChaperIsHighestChapter");
        var campaign = ChapterDatas.Load();
        lasChapterPlay = campaign.currentChapter;
        if (campaign.currentChapter >= campaign.unlockChapter)
            return;
        // The selected chapter has been cleared: its supply mail is sent once.
        var box = MailData.Load();
        if (box.rewardedChapter.Contains(lasChapterPlay))
            return;
        box.rewardedChapter.Add(lasChapterPlay);
        box.Save();
        MailController.Current.SendChapterClearSupply(lasChapterPlay);
    }

    private void CheckNewChapterCampainUnlock()
    {
        var campaign = ChapterDatas.Load();
        if (!campaign.isUnlockNewChapter)
            return;
        if (!campaign.IsReachMaxChapter())
            campaign.currentChapter = campaign.unlockChapter;
        campaign.isUnlockNewChapter = false;
        campaign.Save();
        isUnlockNewChapter = true;

        var profile = ProfileDatas.Load();
        foreach (var frame in MainmenuData.Current.profileAsset.frameAvatar)
            if (frame.chapterUnlock <= campaign.unlockChapter + 1)
                profile.UnlockDefaultFrame(frame.avatarId);
        profile.Save();
    }

    /// <summary>Selects the highest level that the campaign has opened in each battle mode, to be announced.</summary>
    private static void CheckNewLevelBattleModeUnlock() =>
        ChooseBattleDatas.Edit(modes => modes.UpdateLevelBattleByChapter());

    private void CheckDataGiftChapter()
    {
        var played = ChapterDatas.Cache.GetChapterDatas[lasChapterPlay];
        if (played.rewardClaimed >= played.rewardUnlock)
            return;
        pauseStackNextPopup = true;
        ShowUIChapterQuest(lasChapterPlay);
    }

    /// <summary>Starts the first menu tutorial whose time has come; the queue waits while one runs.</summary>
    private void CheckTutorial()
    {
        pauseStackNextPopup = true;
        var tutorials = TutorialManager.Current;
        tutorials.ShowTutOpenChest();
        tutorials.ShowTutHowToEquip();
        tutorials.ShowTutHowToUseSquad();
        tutorials.ShowTutHowToUpgradeEqm();
        tutorials.ShowTutHowToPlay();
        pauseStackNextPopup = tutorials.isShowingTutorial;
    }
}
