namespace Threefold;

/// <summary>
/// One online reward on the list: what it gives, and a claim button once its time has been played. It keeps the row's
/// id and reads the live record when it acts.
/// </summary>
public sealed class OnlineRewardItem : Component
{
    public const float Height = 200;
    private const float ButtonWidth = 260;
    private const float CheckSide = 112;

    private readonly UIRewardItem rewardItem = new(Theme.CellSize);
    private readonly Label title = Ui.Text("", Theme.CardHeading).Left();
    private readonly Label periodText = Ui.Text("", Theme.CardBody).Left();
    private readonly ThemedButton claimButton;
    private readonly ThemedButton disableButton;

    // A claimed row shows its check where its button was, clear of the reward's name.
    private readonly Image overlay = Ui.Icon("check_green", CheckSide).Named("Claimed").Hidden();
    private readonly UIPopupOnlineReward screen;

    public OnlineRewardItem(UIPopupOnlineReward screen, int id)
    {
        (this.screen, this.id) = (screen, id);
        claimButton = Ui.Button("claim", ButtonLook.Confirm, OnClaim).Wide(ButtonWidth);
        disableButton = Ui.Button("", ButtonLook.Unavailable, icon: Ui.Glyph("clock"))
            .Named("Waiting")
            .Wide(ButtonWidth);
        disableButton.Interactable = false;
        View = Ui.Card(
                Ui.Row(
                    rewardItem,
                    Ui.Column(title, periodText).Spaced(Theme.GapTiny).Flex(),
                    new Stack(claimButton, disableButton, overlay).Wide(ButtonWidth)
                )
            )
            .StretchX()
            .Tall(Height)
            .Named($"Cell {id}")
            .With(this);
    }

    public int id { get; }

    public int mileStone => OnlineRewards.Row(id).period;

    public Box View { get; }

    /// <summary>The row's transparency, for its entrance.</summary>
    public UiNode canvasGroup => View;

    public RewardItemStatus Status { get; private set; }

    public void SetView(RewardItemStatus status)
    {
        Status = status;
        var reward = OnlineRewards.Reward(id);
        rewardItem.SetView(reward);
        title.Text = ResourceUtils.GetRewardName(reward);
        periodText.Text = Localization.Format("Language/online_minutes", mileStone);
        overlay.Active = status == RewardItemStatus.Claimed;
        claimButton.Active = status == RewardItemStatus.Claimable;
        disableButton.Active = status == RewardItemStatus.Unavaiable;
    }

    /// <summary>Fades in and swells a little after a delay that grows down the list, then settles.</summary>
    public void PlayEntrance(float delay)
    {
        canvasGroup.KillTweens();
        canvasGroup.Opacity = 0;
        canvasGroup.SetScale(0);
        canvasGroup.TweenOpacity(1, UIPopupOnlineReward.timeFadeItem).Delay(delay);
        canvasGroup
            .TweenScale(UIPopupOnlineReward.scaleItem, UIPopupOnlineReward.timeScaleItem)
            .Delay(delay)
            .Eased(Ease.OutQuad)
            .OnComplete(() => canvasGroup.TweenScale(1, UIPopupOnlineReward.timeScaleItem));
    }

    /// <summary>Offers the reward plain, or doubled for an advert.</summary>
    private void OnClaim() =>
        UIMainMenuManager.Current.ShowComfirmMultipleOnlineReward(
            OnlineRewards.Reward(id),
            () => Claim(Payment.Tap(this), 1),
            AdsClaim
        );

    private void AdsClaim() =>
        Payment
            .Tap(this)
            .Advert(RewardedPositionType.EventOnline, payment => Claim(payment, ComfirmMultipleOnlineReward.Multiple));

    private void Claim(Payment payment, int multiple)
    {
        if (OnlineRewards.Claim(payment, id, multiple))
            screen.AfterClaim(this);
    }
}
