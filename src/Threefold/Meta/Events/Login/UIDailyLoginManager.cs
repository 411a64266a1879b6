namespace Threefold;

/// <summary>
/// The daily login: seven day cells of which today's may be claimed, and the month track whose chests open with the
/// days played. Closing claims whatever is waiting first and stays open to show it; the next close uploads the
/// account when anything was claimed.
/// </summary>
public sealed partial class UIDailyLoginManager : PopupSingleton<UIDailyLoginManager>
{
    private const float timeHide = 0.3f;
    private const float delayItemTimeDefault = 0.2f;
    private const float timeScaleItem = 0.2f;
    private const float timeFadeItem = 0.25f;
    private const float scaleDelayItemTime = 12;
    private const float scaleItem = 1.1f;
    private const float BindCloseSeconds = 1;

    /// <summary>A claim happened since the popup was opened.</summary>
    private bool hasClaimReward;

    /// <summary>The close buttons answer only once the cells have come in, and until the popup starts to close.</summary>
    private bool isCloseBound;

    private QuestRewardsProgress[] rewardsProgresses = [];
    private ResourcesItemV2[][]? _monthlyLoginRewardItems;

    public override void LoadData()
    {
        hasClaimReward = false;
        isCloseBound = false;
        popupAlpha.Opacity = 1;
        popupContent.SetScale(1);
        SetView(false);
    }

    /// <summary>Redraws the cells and the month track from the records as they are saved.</summary>
    public void SetView(bool updateUIImmediately)
    {
        ResourceDatas.Load();
        var record = DailyLoginDatas.Load();
        rewardsProgresses = GetLoginProgressInMonth(record);
        monthlyRewardBar.InitData(record.dayClaimMonthCount, rewardsProgresses, OnClaimMonthlyReward);
        monthlyRewardBar.InitDataUI(DailyChestBar.DayIcon, GetRewardMonthly(), updateUIImmediately);
        foreach (var (d, item) in items.Index())
            item.SetView(
                this,
                d,
                LoginRewards.IsClaimable(record, d),
                d < record.dayClaimWeekCount,
                LoginRewards.GetRewardDaily(record, d)
            );
        txtClose.Text = Localization.Get(
            LoginRewards.HasRewardAvailable(record) ? "Language/claim_all" : "Language/tap_to_close"
        );
    }

    public void OnClaimDailyReward(int idDay) => AfterClaim(LoginRewards.ClaimDay(Payment.Tap(this), idDay));

    public void OnClaimMonthlyReward() => AfterClaim(LoginRewards.ClaimChests(Payment.Tap(this)));

    /// <summary>Claims every waiting chest and today's cell; whether anything was granted.</summary>
    public bool ClaimAllRewardAvailable() => AfterClaim(LoginRewards.ClaimAll(Payment.Tap(this)));

    public static bool HasRewardAvailable() => LoginRewards.HasRewardAvailable(DailyLoginDatas.Cache);

    /// <summary>The first tap with something waiting claims it and stays open; the next one closes.</summary>
    public void HideTask()
    {
        if (!isCloseBound || ClaimAllRewardAvailable())
            return;
        if (hasClaimReward)
            Orvanta.NetworkCore.Instance().ForceUpdateGameData();
        isCloseBound = false;
        popupContent.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic);
        popupAlpha.TweenOpacity(0, timeHide).From(1).Eased(Ease.InCubic).OnComplete(HidePopup);
    }

    public ResourcesItemV2[][] GetRewardMonthly() => _monthlyLoginRewardItems ??= LoginRewards.GetRewardMonthly();

    protected override void OnOpened() => StartRoutine(ShowEff());

    private static QuestRewardsProgress[] GetLoginProgressInMonth(DailyLoginDatas record) =>
        [
            .. Enumerable
                .Range(0, LoginRewards.ChestCount)
                .Select(chest => new QuestRewardsProgress { claim = LoginRewards.IsChestClaimed(record, chest) }),
        ];

    private bool AfterClaim(Payment payment)
    {
        if (!payment)
        {
            SetView(true);
            return false;
        }
        hasClaimReward = true;
        SetView(true);
        return true;
    }

    /// <summary>The cells fade and swell in one after another; the close buttons answer once they have.</summary>
    private IEnumerable<Wait> ShowEff()
    {
        UiNode[] itemsAlphas = [.. items.Select(item => item.itemsAlpha)];
        foreach (var cell in itemsAlphas)
            cell.Opacity = 0;
        yield return Wait.NextFrame;
        foreach (var (i, cell) in itemsAlphas.Index())
        {
            float delay = delayItemTimeDefault + i / scaleDelayItemTime;
            cell.TweenOpacity(1, timeFadeItem).Eased(Ease.OutCubic).Delay(delay);
            cell.TweenScale(scaleItem, timeScaleItem)
                .Eased(Ease.OutCubic)
                .Delay(delay)
                .OnComplete(() => cell.TweenScale(1, timeScaleItem));
        }
        yield return Wait.RealSeconds(BindCloseSeconds);
        isCloseBound = true;
    }
}
