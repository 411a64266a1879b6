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

        Action[] stackPopupAction =
        [
            CheckDataGiftChapter,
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
        lasChapterPlay = ChapterDatas.Load().currentChapter;
    }

    private static void CheckNewChapterCampainUnlock()
    {
        var campaign = ChapterDatas.Load();
        if (!campaign.isUnlockNewChapter)
            return;
        if (!campaign.IsReachMaxChapter())
            campaign.currentChapter = campaign.unlockChapter;
        campaign.isUnlockNewChapter = false;
        campaign.Save();

        var profile = ProfileDatas.Load();
        foreach (var frame in MainmenuData.Current.profileAsset.frameAvatar)
            if (frame.chapterUnlock <= campaign.unlockChapter + 1)
                profile.UnlockDefaultFrame(frame.avatarId);
        profile.Save();
    }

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
        pauseStackNextPopup = tutorials.isShowingTutorial;
    }
}
