/*
 * Pays the chapter quests that were reached but not yet paid. SetView first draws only the quests
 * paid earlier as done, then makes the payment and starts RevealSteps, which completes the new
 * rows one by one. HidePopup opens the rewards popup or lets the menu's waiting popups go on,
 * depending on the payment's result in canReceiveReward.
 */
using Orvanta;

namespace Threefold;

/// <summary>A chapter's three quests. Opening it pays those that are due, and closing it shows what was paid.</summary>
public sealed partial class UIChapterQuest : PopupSingleton<UIChapterQuest>
{
    private const float RevealSeconds = 0.5f;

    private bool canReceiveReward;
    private bool isClosing;

    public override void LoadData() { }

    public void SetView(int chapter)
    {
        (canReceiveReward, isClosing) = (false, false);
        // A reveal still running from an earlier opening would complete rows of the chapter shown
        // now.
        StopAllRoutines();
        var chapterData = ChapterDatas.Cache.GetChapterDatas[chapter];
        var (claimed, reached) = (chapterData.rewardClaimed, chapterData.rewardUnlock);
        var itemRewards = ChapterQuests.RewardsOf(chapter);
        title.Text = Localization.Format("Language/chapter_quests_title", chapter + 1);
        picture.Sprite = ChapterPreviewDatas.Load().spritePreviews[chapter];
        foreach (var (step, row) in rows.Index())
            row.Show(itemRewards[step], isDone: step < claimed);
        if (claimed >= reached)
            return;

        VexoManager.Log("Add reward chapter quest");
        // The range leaves out its end: with 1 claimed and 3 reached, items 1 and 2 are granted.
        var granted = ResourceUtils.GetExtractResources(itemRewards[claimed..reached], isOneTypeRandomBlueprint: true);
        canReceiveReward = Payment
            .Begin()
            .Grant(ResourceChangeSource.RewardChapterQuest, granted)
            .Do(() => ChapterDatas.Cache.SetRewardClaim(chapter))
            .Upload();
        StartRoutine(RevealSteps(claimed, reached));
    }

    public override void HidePopup()
    {
        // A second tap would skip the first of the rewards' reveals.
        if (isClosing)
            return;
        isClosing = true;

        var menu = UIMainMenuManager.Current;
        if (canReceiveReward)
        {
            // The menu's next popups stay paused until the rewards popup is hidden as well.
            UIRewardsManager.Current.onHide += () => menu.pauseStackNextPopup = false;
            UIRewardsManager.Current.ShowPopup();
        }
        else
            menu.pauseStackNextPopup = false;
        base.HidePopup();
    }

    /// <summary>
    /// With first 1 and end 3, row 1 is completed after 0.5 s and row 2 after 1 s.
    /// </summary>
    private IEnumerable<Wait> RevealSteps(int first, int end)
    {
        for (int step = first; step < end; step++)
        {
            yield return Wait.RealSeconds(RevealSeconds);
            rows[step].Complete();
        }
    }
}
