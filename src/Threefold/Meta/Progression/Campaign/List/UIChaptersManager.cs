/*
 * Shows the chapter at the centre of the ring and lets the player select it if it is open. Each
 * turn of the ring leads to SetInfoChapter, which stores the id in shownChapter and redraws; the
 * buttons then act on that field, not on the ring.
 */
namespace Threefold;

/// <summary>The chapters with their stories and gifts. From here a chapter is selected or its quests are opened.</summary>
public sealed partial class UIChaptersManager : PopupSingleton<UIChaptersManager>
{
    private int shownChapter;

    public override void LoadData()
    {
        int currentChapter = ChapterDatas.Cache.currentChapter;
        list.Refresh(currentChapter);
        SetInfoChapter(currentChapter);
    }

    private void SetInfoChapter(int id)
    {
        shownChapter = id;
        txtNumber.Text = Localization.Format("Language/chapter_number", id + 1);
        txtName.Text = ChapterDatas.GetNameChapter(id);
        txtDescription.Text = ChapterDatas.GetDescriptChapter(id);

        // The chapter at unlockChapter is itself playable: with 2, chapters 0 to 2 are open and 3
        // is locked. A locked id is thus at least 1, which keeps id - 1 below valid.
        bool isLocked = id > ChapterDatas.Cache.unlockChapter;
        txtLock.Active = lockedGift.Active = isLocked;
        gift.Active = selectButton.Active = !isLocked;
        if (isLocked)
            txtLock.Text = Localization.Format("Language/campaign_clear_chapter", ChapterDatas.GetNameChapter(id - 1));

        int claimed = ChapterDatas.Cache.GetChapterDatas[id].rewardClaimed;
        // Quests are paid in order, so a count is enough: 2 claimed opens gifts 0 and 1.
        foreach (var (step, picture) in giftPictures.Index())
        {
            picture.Sprite = sprGifts[step < claimed ? 1 : 0];
            claimedMarks[step].Active = step < claimed;
        }
    }

    private void OnMonthSnapTargetFinished() => SetInfoChapter(list.CenteredContent);

    private void BtnSelect()
    {
        // The list may have turned on to a locked chapter while the button was held.
        if (shownChapter > ChapterDatas.Cache.unlockChapter)
            return;
        ChapterDatas.Edit(campaign => campaign.currentChapter = shownChapter);
        UICurrentChapter.Current.SetView();
        HidePopup();
    }

    private void BtnShowQuest()
    {
        UIMainMenuManager.Current.ShowUIChapterQuest(shownChapter);
        // Opening the quests may have paid some of them, so the gifts are drawn again.
        SetInfoChapter(shownChapter);
    }

    private void BtnBack() => HidePopup();
}
