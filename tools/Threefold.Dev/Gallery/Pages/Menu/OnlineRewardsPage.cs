/*
 * Pictures the online rewards popup by fixing the two things it depends on: which rewards are
 * received and how long the player has been online. The clock is stopped at a chosen time, and the
 * popup is closed and reopened around each change of state.
 */
namespace Threefold.Dev;

/// <summary>The online rewards with two claimed and the third due, the choice of a claim, a countdown, and all claimed.</summary>
internal sealed class OnlineRewardsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 1);
        OnlineRewardDatas.Edit(record => (record.receivedRewards[0], record.receivedRewards[1]) = (true, true));
        var clock = DateTimeClientManager.instance;
        // Exactly the third reward's period, so with the first two received it is the one due.
        clock.StopOnlineTime(OnlineRewardSheet.Get(2).period * 60L);

        menu.ShowOnlineReward();
        Save("ready");
        studio.Tap("UIPopupOnlineReward/Cell 2/Claim");
        Save("choice");
        ComfirmMultipleOnlineReward.Current.ForceClosePopup();
        UIPopupOnlineReward.Current.ForceClosePopup();

        // This is 95 past the second reward's threshold, which leaves the third still counting
        // down. Its received flag is cleared below so that it can be shown waiting.
        clock.StopOnlineTime(OnlineRewardSheet.Get(1).period * 60L + 95);
        OnlineRewardDatas.Edit(record => record.receivedRewards[2] = false);
        menu.ShowOnlineReward();
        Save("countdown");
        UIPopupOnlineReward.Current.ForceClosePopup();

        OnlineRewardDatas.Edit(record => Array.Fill(record.receivedRewards, true));
        menu.ShowOnlineReward();
        Save("all-claimed");

        void Save(string picture)
        {
            studio.Run(2);
            studio.Save(picture);
        }
    }
}
