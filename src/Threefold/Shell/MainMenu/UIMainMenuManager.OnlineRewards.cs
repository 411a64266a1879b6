namespace Threefold;

// The online rewards, and the choice between a plain and a doubled claim that the trials use too.
public sealed partial class UIMainMenuManager
{
    public void ShowOnlineReward() => Open(uIPopupOnlineReward, MenuLayer.Popups);

    public void ShowComfirmMultipleOnlineReward(ResourcesItemV2 reward, Action? onGet, Action? onGetMultiple) =>
        Open(
            comfirmMultipleOnlineReward,
            MenuLayer.Popups,
            popup =>
            {
                popup.SetView(reward);
                popup.SetActions(onGet, onGetMultiple);
            }
        );

    /// <summary>Opens the online rewards when one is due and the home page is showing.</summary>
    private void CheckOnlineReward()
    {
        if (ChapterDatas.Load().unlockChapter <= 0)
            return;
        ActiveBlockCanvas(false);
        pauseStackNextPopup = false;
        bool isReady = OnlineRewardDatas.Load().HasOnlineReward(DateTimeClientManager.instance.onlineTime);
        if (!isReady || TabNavController.Current.currentTab != MenuTab.Home)
            return;
        pauseStackNextPopup = true;
        var popup = Open(uIPopupOnlineReward, MenuLayer.Popups);
        popup.onHide += () => pauseStackNextPopup = false;
    }

    /// <summary>After the queue, the online rewards are checked again at each return to the home page.</summary>
    private void AfterStackDone()
    {
        Log.Info("StackPopupEventDone");
        TabNavController.Current.onChangeCurrentTab += _ =>
        {
            if (TabNavController.Current.currentTab == MenuTab.Home)
                CheckOnlineReward();
        };
    }
}
