namespace Threefold;

/// <summary>
/// The quests: a tab each for the daily quests, the weekly quests and the achievements, rows sorted by state, and on
/// the first two a bar of points with five chests and the time to the next reset. While it is open, a commander
/// level-up earned by its rewards waits until it closes.
/// </summary>
public sealed partial class UIDailyQuestManager : PopupSingleton<UIDailyQuestManager>
{
    public const int DAILY_TYPE = DailyQuestDatas.DAILY_TYPE;
    public const int WEEKY_TYPE = DailyQuestDatas.WEEKY_TYPE;
    public const int ACHI_GEM_TYPE = DailyQuestDatas.ACHI_GEM_TYPE;
    public const float SCROLL_CONTENT_QUEST_HEIGHT = 880;
    private const float AchievementListHeight = 1070;
    private const float timeHide = 0.3f;
    private const int maxCurency = 6;
    private const float FlyingIconSide = 72;
    private const float radius = 90;
    private const float firstSpeed = 600;
    private const float secondSpeed = 1800;
    private const float delayToTarget = 0.2f;

    private readonly List<ItemDailyQuest> itemQuestList = [];
    private readonly List<Image> flyingPoints = [];
    private readonly int[] dQuestIds = QuestBoard.IdsOf(DAILY_TYPE);
    private readonly int[] wQuestIds = QuestBoard.IdsOf(WEEKY_TYPE);
    private readonly int[] achQuestIds = QuestBoard.IdsOf(ACHI_GEM_TYPE);
    private ResourcesItemV2[][]? _dRewardItems;
    private ResourcesItemV2[][]? _wRewardItems;
    private Routine? countDownTask;

    /// <summary>The close button answers only once the entrance has played, and until the first tap.</summary>
    private bool closeBound;

    public static Sprite sprDPoint => Sprite.Load("items/point_daily");
    public static Sprite sprWPoint => Sprite.Load("items/point_weekly");

    /// <summary>The tab shown, kept between openings.</summary>
    public int tabId { get; private set; } = DAILY_TYPE;

    /// <summary>A milestone chest was claimed since the screen opened, so closing it uploads the account.</summary>
    public bool hasClaimResources { get; private set; }

    /// <summary>The progress records of the tab shown, in id order.</summary>
    private DailyQuestItemProgress[] itemProgresses => DailyQuestDatas.Cache.getProgress(tabId);

    /// <summary>The rows of the tab shown, in their order.</summary>
    public IEnumerable<ItemDailyQuest> ShownRows => itemQuestList.Where(row => row.View.Active);

    public override void LoadData()
    {
        closeBound = false;
        popupAlpha.Opacity = 1;
        popupContent.SetScale(1);
        var record = DailyQuestDatas.Load();
        record.CheckAllQuestComplete();
        // Saved at once, so that the badge and a later reload see the quests that this check finished.
        record.Save();
        hasClaimResources = false;
        UIRewardsManager.Current.canShowChangeExpPop = false;
        tabSelected.Selected = tabId;
        SetView(false);
        scroll.Offset = 0;
    }

    /// <summary>Draws the tab shown. Immediately, as after a claim or a tab switch, or with the rows' entrance.</summary>
    public void SetView(bool isImmediatly)
    {
        InitTabSelected();
        SetupQuestRewardProgress(isImmediatly);
        SetUpItemQuestList(isImmediatly);
    }

    public void BtnTabSelect(int tabId)
    {
        CloseDetail();
        this.tabId = tabId;
        tabSelected.Selected = tabId;
        SetView(true);
        scroll.Offset = 0;
    }

    /// <summary>
    /// A quest of this screen was claimed: gems are shown by the rewards popup at once, points fly from the row into
    /// the bar first. They were saved before, so closing the screen meanwhile loses nothing.
    /// </summary>
    public void AfterClaim(ItemDailyQuest row, bool paidPoints)
    {
        if (!paidPoints || tabId == ACHI_GEM_TYPE)
        {
            CloseDetail();
            SetView(true);
            return;
        }
        StartRoutine(
            InstantiateCurrency(
                row.RewardIcon.Position,
                () =>
                {
                    CloseDetail();
                    SetView(true);
                }
            )
        );
    }

    public void CloseDetail()
    {
        foreach (var bubble in questRewardBar.Node.Tree().OfType<PopupRewardBoxDetail>())
            bubble.CheckClosePopup();
    }

    public override void HidePopup()
    {
        closeBound = false;
        UploadIfClaimed();
        base.HidePopup();
        CloseDetail();
        UIPopupMainMenu.instance?.CheckQuestComplete();
        countDownTask?.Stop();
        foreach (var icon in flyingPoints)
            icon.Destroy();
        flyingPoints.Clear();
        // Left by a go-to button, without the closing routine.
        if (!UIRewardsManager.Current.canShowChangeExpPop)
            ReleaseChangeExp();
    }

    protected override void OnOpened() => StartRoutine(Show());

    private IEnumerable<Wait> Show()
    {
        if (tabId != ACHI_GEM_TYPE)
            foreach (var wait in questRewardBar.ShowEff())
                yield return wait;
        closeBound = true;
    }

    private void HideTask()
    {
        if (!closeBound)
            return;
        closeBound = false;
        UploadIfClaimed();
        StartRoutine(Hide());
    }

    private IEnumerable<Wait> Hide()
    {
        popupAlpha.TweenOpacity(0, timeHide).Eased(Ease.InCubic);
        yield return Wait.For(popupContent.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic));
        ReleaseChangeExp();
        HidePopup();
    }

    /// <summary>Lets the commander level-up show again, and shows the one that waited for this screen.</summary>
    private static void ReleaseChangeExp()
    {
        var rewards = UIRewardsManager.Current;
        rewards.canShowChangeExpPop = true;
        if (!rewards.hasReceiveExp)
            return;
        rewards.hasReceiveExp = false;
        UIMainMenuManager.Current.ShowUIChangeExp();
    }

    private void UploadIfClaimed()
    {
        if (!hasClaimResources)
            return;
        hasClaimResources = false;
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
    }

    private void InitTabSelected()
    {
        countDownTask?.Stop();
        notiTabs[tabId].Active = false;
        var record = DailyQuestDatas.Cache;
        titleText.Text = Localization.Get(
            tabId switch
            {
                DAILY_TYPE => "Language/daily_quest",
                WEEKY_TYPE => "Language/weekly_quest",
                _ => "Language/achievement",
            }
        );
        bool points = tabId != ACHI_GEM_TYPE;
        (qProgressObj.Active, resetLine.Active) = (points, points);
        listQuestObj.Tall(points ? SCROLL_CONTENT_QUEST_HEIGHT : AchievementListHeight);
        if (tabId != DAILY_TYPE)
            notiTabs[DAILY_TYPE].Active = record.CheckNotiDailyQuest();
        if (tabId != WEEKY_TYPE)
            notiTabs[WEEKY_TYPE].Active = record.CheckNotiWeeklyQuest();
        if (tabId != ACHI_GEM_TYPE)
            notiTabs[ACHI_GEM_TYPE].Active = record.CheckNotiAchievement();
        if (points)
            countDownTask = StartRoutine(CountDown(weekly: tabId == WEEKY_TYPE));
    }

    private void SetupQuestRewardProgress(bool isImmediatly)
    {
        if (tabId == ACHI_GEM_TYPE)
            return;
        var record = DailyQuestDatas.Cache;
        bool weekly = tabId == WEEKY_TYPE;
        questRewardBar.InitData(
            QuestBoard.Points(record, tabId),
            QuestBoard.Milestones(record, tabId),
            OnClaimQuestRewardSuccess
        );
        // The bar has just marked the chests that the points reach: saved, so that the badge counts them.
        record.Save();
        var rewards = weekly
            ? _wRewardItems ??= QuestBoard.GetQuestRewardGift(WEEKY_TYPE)
            : _dRewardItems ??= QuestBoard.GetQuestRewardGift(DAILY_TYPE);
        questRewardBar.InitDataUI(weekly ? sprWPoint : sprDPoint, rewards, isImmediatly);
    }

    private void SetUpItemQuestList(bool isImmediatly)
    {
        int[] ids = tabId switch
        {
            DAILY_TYPE => dQuestIds,
            WEEKY_TYPE => wQuestIds,
            _ => achQuestIds,
        };
        int[] sorted = QuestBoard.SortQuestList(ids, itemProgresses);
        while (itemQuestList.Count < sorted.Length)
        {
            var row = new ItemDailyQuest(this);
            itemListParent.AddChild(row.View);
            itemQuestList.Add(row);
        }
        foreach (var (i, row) in itemQuestList.Index())
        {
            if (i < sorted.Length)
                row.InitData(sorted[i], i, isImmediatly);
            else
                row.View.Named($"Spare{i}").Active = false;
        }
    }

    private void OnClaimQuestRewardSuccess()
    {
        var rewards = tabId == WEEKY_TYPE ? _wRewardItems : _dRewardItems;
        var payment = Payment.Tap(this);
        if (rewards is not null && QuestBoard.ClaimMilestones(payment, tabId, rewards))
        {
            hasClaimResources = true;
            payment.ShowRewards();
        }
        SetView(true);
    }

    /// <summary>A handful of points burst out of the row, then each flies into the bar, which pulses as it lands.</summary>
    private IEnumerable<Wait> InstantiateCurrency(Vector2 from, Action onComplete)
    {
        var to = questRewardBar.CurrencyIcon.Position;
        var sprite = tabId == WEEKY_TYPE ? sprWPoint : sprDPoint;
        float longest = 0;
        for (int i = 0; i < maxCurency; i++)
        {
            var icon = popupAlpha.AddChild(new Image(sprite).Sized(FlyingIconSide).Floating());
            flyingPoints.Add(icon);
            icon.Position = from;
            float angle = Rng.Cosmetic.Range(0f, MathF.Tau);
            var scatter = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * Rng.Cosmetic.NextSingle();
            float first = Vector2.Distance(from, scatter) / firstSpeed;
            float second = Vector2.Distance(scatter, to) / secondSpeed;
            longest = Math.Max(longest, first + delayToTarget + second);
            icon.TweenPosition(scatter, first)
                .Eased(Ease.OutCubic)
                .OnComplete(() =>
                    icon.TweenPosition(to, second)
                        .Delay(delayToTarget)
                        .Eased(Ease.OutCubic)
                        .OnComplete(() =>
                        {
                            questRewardBar.ScaleCurrencyEff();
                            flyingPoints.Remove(icon);
                            icon.Destroy();
                        })
                );
        }
        yield return Wait.RealSeconds(longest);
        onComplete();
    }

    // Stops at local midnight and keeps its last text, even while the tab stays shown.
    private IEnumerable<Wait> CountDown(bool weekly)
    {
        var clock = DateTimeClientManager.instance;
        double left = clock.CurrentSecondDayleft();
        while (true)
        {
            string time = $@"{TimeSpan.FromSeconds(Math.Floor(left)):hh\:mm\:ss}";
            string reset = Localization.Get("Language/reset_in");
            int days = DailyQuestDatas.DaysPerWeek - 1 - DailyQuestDatas.Cache.resetDay;
            resetText.Text = weekly
                ? $"{reset}: {Localization.Format("Language/days_short", days)} {time}"
                : $"{reset}: {time}";
            yield return Wait.RealSeconds(1);
            if (left - 1 <= 0)
                yield break;
            left = clock.CurrentSecondDayleft();
        }
    }
}
