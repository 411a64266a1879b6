namespace Threefold.Dev;

/// <summary>
/// The trials five chapters in, some stars earned and a star chest ready: the ring, the chest's choice, a trial's
/// detail, the star list, and the chest once every mark is claimed.
/// </summary>
internal sealed class TrialsPage : GalleryPage
{
    private const int Cleared = 5;

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = Cleared);
        TrialDatas.Edit(trials =>
        {
            trials.UpdateTrailQuest(0, 0, [0, 1, 2]);
            trials.UpdateTrailQuest(0, 1, [0, 2]);
            trials.UpdateTrailQuest(1, 0, [0]);
            trials.rewardStarClaim = 1;
        });

        menu.ShowUIChooseTrials();
        Save("ring");
        studio.Tap("UIChooseTrialsController/StarChest");
        Save("chest-choice");
        ComfirmMultipleOnlineReward.Current.ForceClosePopup();

        menu.ShowUITrialDetail(0, 1);
        Save("detail");
        UITrialsDetail.Current.ForceClosePopup();
        menu.ShowUITrialDetail(4, 2);
        Save("detail-hard");
        UITrialsDetail.Current.ForceClosePopup();

        TrialDatas.Edit(trials => trials.rewardStarClaim = 2);
        UIChooseTrialsController.Current.LoadDataStarChest();
        studio.Tap("UIChooseTrialsController/StarChest");
        Save("star-list");
        UITrialStarRwardList.Current.ForceClosePopup();

        UIChooseTrialsController.Current.ForceClosePopup();
        TrialDatas.Edit(trials => trials.rewardStarClaim = StarChest.RewardCount);
        menu.ShowUIChooseTrials();
        Save("ring-all-claimed");

        void Save(string picture)
        {
            studio.Run(2);
            studio.Save(picture);
        }
    }
}
