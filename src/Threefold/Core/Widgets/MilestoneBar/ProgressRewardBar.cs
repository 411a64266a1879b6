namespace Threefold;

/// <summary>
/// A bar of points with a gift box at each mark. A tap on a reached box tells the owner once; the owner claims every
/// reached milestone and initialises the bar again.
/// </summary>
public partial class ProgressRewardBar : Component, IProgressRewardBar
{
    private const float timeCurrency = 0.25f;
    private const float scaleItem = 1.2f;
    private const float timeFadeItem = 0.35f;

    private readonly int[] marks;
    private QuestRewardsProgress[] _rewardsProgresses = [];
    private ResourcesItemV2[][] _rewardDatas = [];
    private Action? _onClaim;
    private bool isClaimed;

    public int ResourceLength => rewardBoxUI.Length;
    public int MaxPoint => marks[^1];

    protected int _point { get; private set; }

    /// <summary>Writes <c>done</c> into the owner's own records, and leaves <c>claim</c> to the owner.</summary>
    public void InitData(int questPoint, QuestRewardsProgress[] rewardsProgresses, Action? onClaim)
    {
        (_point, _rewardsProgresses, _onClaim, isClaimed) = (questPoint, rewardsProgresses, onClaim, false);
        foreach (var (i, progress) in rewardsProgresses.Index())
            progress.done = questPoint >= marks[i];
    }

    public void InitDataUI(Sprite? sprCurrency, ResourcesItemV2[][] rewardDatas, bool uiImmediately)
    {
        _rewardDatas = rewardDatas;
        imgCurrency.Sprite = sprCurrency;
        imgCurrency.Active = sprCurrency is not null;
        txtCurrentPoint.Text = _point.ToString();
        foreach (var (id, box) in rewardBoxUI.Index())
            box.InitData(this, id, uiImmediately);
        if (uiImmediately)
            qRewardProgress.Value = GetValueFill();
        else
            ProgressBarEff();
        ShowAdditionEff();
    }

    public virtual void ClaimRewardAvailable(int id, float posShow)
    {
        if (isClaimed)
            return;
        VexoManager.Log("Remember to ReInit View After claim all");
        popupDetail.CheckClosePopup();
        if (!_rewardsProgresses[id].done)
            popupDetail.ShowPopup(GetQuestRewards(id), posShow, 0);
        else if (!_rewardsProgresses[id].claim)
        {
            isClaimed = true;
            VexoManager.Log($"Claim Rewards {id}");
            _onClaim?.Invoke();
        }
    }

    /// <summary>A copy, so that a box never changes the owner's record.</summary>
    public virtual QuestRewardsProgress GetQuestRewardProgress(int mark) => _rewardsProgresses[mark].Clone();

    public virtual ResourcesItemV2[] GetQuestRewards(int mark) => _rewardDatas[mark];

    public bool CheckHaveRewardCanClaim() =>
        marks
            .Where((mark, i) => DailyLoginDatas.Cache.dayClaimMonthCount >= mark && !_rewardsProgresses[i].claim)
            .Any();

    /// <summary>The entrance: the track unrolls, and then fills.</summary>
    public IEnumerable<Wait> ShowEff()
    {
        imgCurrency.TweenAlpha(1, timeCurrency).From(0);
        imgCurrency.TweenScale(scaleItem, timeCurrency).From(1).Yoyo(2);
        qRewardProgress.KillTweens();
        qRewardProgress.Value = 0;
        qRewardProgress.TweenWidth(TrackWidth, timeFadeItem).From(0).OnComplete(ProgressBarEff);
        yield return Wait.For(qRewardProgress.Filling.TweenAlpha(1, timeFadeItem).From(0));
    }

    /// <summary>Where points that fly into the bar arrive.</summary>
    public Node CurrencyIcon => imgCurrency;

    /// <summary>The pulse when points arrive.</summary>
    public void ScaleCurrencyEff()
    {
        if (!imgCurrency.Active)
            return;
        currencyEffect.Play();
        imgCurrency.TweenScale(1, 0.1f).From(scaleItem).Eased(Ease.OutFlash);
    }

    public void ProgressBarEff() =>
        Tweens
            .To(
                qRewardProgress,
                () => qRewardProgress.Value,
                value => qRewardProgress.Value = value,
                GetValueFill(),
                0.2f
            )
            .Eased(Ease.OutCubic);

    protected virtual float GetValueFill() => FillAt(_point);

    /// <summary>How full the bar is at that many points, which is also where a box of that mark sits.</summary>
    protected virtual float FillAt(int point) => (float)point / MaxPoint;

    protected virtual void ShowAdditionEff() { }
}
