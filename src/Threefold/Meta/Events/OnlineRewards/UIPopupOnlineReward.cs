namespace Threefold;

/// <summary>
/// The rewards for time spent in the game: a list of them with their minutes, and a countdown to the next one. The
/// clock stops counting at each reward that is due, until it is claimed.
/// </summary>
public sealed partial class UIPopupOnlineReward : PopupSingleton<UIPopupOnlineReward>
{
    public const float scaleItem = 1.2f;
    public const float timeScaleItem = 0.1f;
    public const float timeFadeItem = 0.25f;

    private const float delayItemTimeDefault = 0.2f;
    private const float scaleDelayItemTime = 12;
    private const float timeHide = 0.3f;
    private const float JumpDelaySeconds = 0.5f;
    private const float tweenTimeEachItem = 0.25f;
    private const float vScrollerTweenTime = 0.6f;
    private const Ease vScrollerTweenType = Ease.OutCubic;
    private const float timeShowText = 0.25f;
    private const float TextDelay = 0.2f;

    /// <summary>A claimable row has been seen since the list was last filled.</summary>
    private bool reachAvailableReward;

    /// <summary>Rows play their entrance while it is set.</summary>
    private bool isFirstShow = true;

    private bool isHiding;
    private Routine? timeCountCo;

    public override void LoadData()
    {
        isHiding = false;
        popupAlpha.Opacity = 1;
        textCanvasGroup.Opacity = 0;
        scrollCanvasGroup.Opacity = 1;
        vScroller.Offset = 0;
        reachAvailableReward = false;
        isFirstShow = true;
        ReloadList();
        UpdateTopUI();
        isFirstShow = false;
    }

    /// <summary>The top line of a track whose every reward is claimed.</summary>
    public static string Completed => Localization.Get("Language/completed") + "!";

    /// <summary>
    /// The next reward's countdown, the note that one is ready, or, with all claimed, that the track is completed: it
    /// never starts again.
    /// </summary>
    public void UpdateTopUI()
    {
        if (OnlineRewardDatas.Cache.ReceiveAllReward())
            infoText.Text = Completed;
        else if (reachAvailableReward)
            infoText.Text = Localization.Get("Language/reward_available");
        else
        {
            timeCountCo?.Stop();
            timeCountCo = StartRoutine(TimeCount());
        }
    }

    /// <summary>A row has been claimed: it shows so, and the top line and the home badge follow.</summary>
    public void AfterClaim(OnlineRewardItem row)
    {
        row.SetView(RewardItemStatus.Claimed);
        reachAvailableReward = false;
        UpdateTopUI();
        UIPopupMainMenu.instance?.CheckNotiOnlineReward(justReceiveReward: true);
    }

    protected override void OnOpened()
    {
        textCanvasGroup.TweenOpacity(1, timeShowText).Delay(TextDelay).Eased(Ease.InCubic);
        StartRoutine(JumpToFirstUnclaimed());
    }

    protected override void OnClosed()
    {
        timeCountCo?.Stop();
        UIMainMenuManager.Current.ActiveBlockCanvas(false);
    }

    private RewardItemStatus GetRewardItemStatus(int id)
    {
        var status = OnlineRewards.Status(OnlineRewardDatas.Cache, id, DateTimeClientManager.instance.onlineTime);
        reachAvailableReward |= status == RewardItemStatus.Claimable;
        return status;
    }

    private void ReloadList()
    {
        OnlineRewardDatas.Load();
        foreach (var row in rows)
        {
            row.SetView(GetRewardItemStatus(row.id));
            if (isFirstShow)
                row.PlayEntrance(delayItemTimeDefault + row.id / scaleDelayItemTime);
        }
    }

    // The clock stops at the reward that falls due, so the wait ends exactly there.
    private IEnumerable<Wait> TimeCount()
    {
        while (true)
        {
            long remaining =
                (long)GetNextPeriodTime() * OnlineRewards.SecondsPerMinute - DateTimeClientManager.instance.onlineTime;
            infoText.Text = $"{Math.Max(0, remaining) / 60:00}:{Math.Max(0, remaining) % 60:00}";
            if (remaining <= 0)
            {
                ReloadList();
                reachAvailableReward = true;
                UpdateTopUI();
                yield break;
            }
            yield return Wait.RealSeconds(1);
        }
    }

    private static int GetNextPeriodTime() => OnlineRewardDatas.Cache.GetNextPeriod();

    private IEnumerable<Wait> JumpToFirstUnclaimed()
    {
        var menu = UIMainMenuManager.Current;
        menu.ActiveBlockCanvas(true);
        yield return Wait.RealSeconds(JumpDelaySeconds);
        int first = OnlineRewards.FirstUnclaimed(OnlineRewardDatas.Cache);
        float target = Math.Min(first * RowPitch, vScroller.MaxOffset);
        float seconds = Math.Min(tweenTimeEachItem * first, vScrollerTweenTime);
        if (seconds > 0)
            yield return Wait.For(
                Tweens
                    .Value(vScroller, vScroller.Offset, target, seconds, at => vScroller.Offset = at)
                    .Eased(vScrollerTweenType)
            );
        menu.ActiveBlockCanvas(false);
    }

    private void Hide()
    {
        if (isHiding)
            return;
        isHiding = true;
        DateTimeClientManager.instance.SaveOnlineTime();
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
        popupAlpha.TweenOpacity(0, timeHide).From(1).Eased(Ease.InCubic).OnComplete(HidePopup);
    }
}
