/*
 * Lets the player turn a ring of chapters and make one of them current. Each change of the middle
 * picture lands in OnListCenteredContentChanged, which keeps the id in currentCenter, redraws the
 * texts and quest rewards, and has CheckUnlockChapter set the lock state. SelectChapter later acts
 * on that stored id.
 */
namespace Threefold;

/// <summary>Chooses the chapter to play on a ring of pictures, with the quests of the one in the middle below it.</summary>
public sealed partial class UISelectChapterController : PopupSingleton<UISelectChapterController>
{
    private static readonly Color ClaimedColor = new(0.5f, 0.5f, 0.5f);

    private int currentCenter;

    public override void LoadData() { }

    protected override void OnOpened() => StartRoutine(Open());

    protected override void OnClosed() => listChapter.Refresh(0);

    private void OnListCenteredContentChanged(int centeredContentID)
    {
        int chapter = currentCenter = centeredContentID;
        chapterIndexTxt.Text = ChapterDatas.GetNumberChapter(chapter);
        chapterNameTxt.Text = ChapterDatas.GetNameChapter(chapter);
        CheckUnlockChapter(chapter);

        // Rewards are claimed in order, so a count is enough: with 2 claimed, steps 0 and 1 are
        // grey and step 2 is white.
        int claimed = ChapterDatas.Cache.GetChapterDatas[chapter].rewardClaimed;
        foreach (var (step, reward) in ChapterQuests.RewardsOf(chapter).Index())
        {
            rewardItems[step].SetView(reward).SetClaimed(step < claimed);
            chapterMissionRequiredTxts[step].Color = step < claimed ? ClaimedColor : Color.White;
        }
    }

    private void CheckUnlockChapter(int id)
    {
        var campaign = ChapterDatas.Cache;
        // The unlocked chapter is itself playable. Of the three controls below, exactly one ends
        // up active.
        bool isLocked = id > campaign.unlockChapter;
        unlockChapterRequiredTxt.Active = isLocked;
        selectedChapterTxt.Active = !isLocked && id == campaign.currentChapter;
        selectChapterBtn.Active = !isLocked && id != campaign.currentChapter;
        if (isLocked)
            unlockChapterRequiredTxt.Text = Localization.Format(
                "Language/campaign_clear_chapter",
                ChapterDatas.GetNameChapter(id - 1)
            );
    }

    private void SelectChapter()
    {
        // The ring may have turned on to a locked chapter while the button was held.
        if (currentCenter > ChapterDatas.Cache.unlockChapter)
            return;
        // Stored before SetView, which reads the current chapter back from the cache.
        ChapterDatas.Edit(campaign => campaign.currentChapter = currentCenter);
        UICurrentChapter.Current.SetView();
        Hide();
    }
}
