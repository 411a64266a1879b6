namespace Threefold;

/// <summary>
/// A month chest that a track places by itself, with its own day count and rewards, in place of the bar's boxes: shut
/// and shaking once reached, open once claimed, and showing its rewards in a bubble before.
/// </summary>
public sealed class ItemDailyLoginChestReward : Component
{
    private const float ChestSide = 128;
    private const float timeFadeItem = 0.25f;
    private const float timeScaleItem = 0.2f;
    private const float scaleItem = 1.2f;
    private const float delayItemTimeDefault = 0.1f;
    private const float scaleDelayItemTime = 30;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeDegrees = 30;

    private readonly Image claimImage = new Image("items/gift_closed").Sized(ChestSide);
    private readonly Image glowObject = Ui.Glow(Theme.Yellow.WithAlpha(0.7f), ChestSide * 1.6f);
    private readonly PressButton claimButton;
    private readonly PopupRewardBoxDetail rewardDetail;
    private Tween? shakeTween;
    private Action? onTap;

    /// <param name="required">The days played in the month that open it.</param>
    /// <param name="id">Its entry in the login record's claimed chests.</param>
    public ItemDailyLoginChestReward(
        int id,
        float required,
        ResourcesItemV2[] rewardItemsV2,
        PopupRewardBoxDetail rewardDetail
    )
    {
        (this.id, this.required, this.rewardItemsV2, this.rewardDetail) = (id, required, rewardItemsV2, rewardDetail);
        claimButton = Ui.Pressable(
            $"Chest{id}",
            () => onTap?.Invoke(),
            Ui.Layer(glowObject, claimImage).Sized(ChestSide)
        );
        View = Ui.Column(claimButton, Ui.Text(Ui.Literal($"{required}"), Theme.Small)).With(this);
    }

    public int id { get; }

    public float required { get; }

    public ResourcesItemV2[] rewardItemsV2 { get; }

    public UiNode View { get; }

    public bool canClaim { get; private set; }

    /// <summary>Sets the look and the tap from a position of the month bar, from 0 to 1.</summary>
    public void CheckProgress(float currentProgress)
    {
        shakeTween?.Kill();
        shakeTween = null;
        claimButton.Body.LocalRotation = 0;
        canClaim = false;
        glowObject.Active = false;
        if (LoginRewards.DaysAt(currentProgress) < required)
        {
            claimImage.Sprite = Sprite.Load("items/gift_closed");
            onTap = () => rewardDetail.ShowPopup(rewardItemsV2, View.AnchoredPosition.X, 0);
            return;
        }
        bool claimed = LoginRewards.IsChestClaimed(DailyLoginDatas.Cache, id);
        claimImage.Sprite = Sprite.Load(claimed ? "items/gift_open" : "items/gift_closed");
        if (claimed)
        {
            onTap = null;
            return;
        }
        canClaim = glowObject.Active = true;
        onTap = () => Claim();
        shakeTween = claimButton.Body.ShakeRotation(ShakeSeconds, ShakeDegrees, fadeOut: false).Loop();
    }

    /// <summary>Claims a claimable chest as closing the login does, and shows the rewards.</summary>
    public void GetRewardByClosePopup()
    {
        if (canClaim)
            Claim().ShowRewards();
    }

    protected override void OnEnable()
    {
        canClaim = false;
        float delay = delayItemTimeDefault + id / scaleDelayItemTime;
        View.KillTweens();
        View.TweenOpacity(1, timeFadeItem).From(0).Delay(delay);
        View.TweenScale(scaleItem, timeScaleItem)
            .From(0)
            .Eased(Ease.OutCubic)
            .Delay(delay)
            .OnComplete(() => View.TweenScale(1, timeScaleItem));
    }

    private Payment Claim()
    {
        var payment = LoginRewards.ClaimChest(Payment.Tap(this), id, required, rewardItemsV2);
        if (payment)
            CheckProgress(1);
        return payment;
    }
}
