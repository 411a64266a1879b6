/*
 * Shows one milestone chest and handles its taps. CheckProgress works out whether the chest is
 * unreached, ready or claimed, and sets the picture, glow, tick and shaking to match. It also
 * stores the reached flag that Tap uses to choose between claiming the reward and showing its
 * details. After a claim, either the owner is told through onClaimed or the chest redraws itself.
 */
namespace Threefold;

/// <summary>A milestone chest on the supply bar: shut and shaking once reached, open once claimed.</summary>
public sealed class ItemSupplyChestReward : Component
{
    private const float ChestSide = 128;
    private const string openReward = "items/gift_open";
    private const string closeReward = "items/gift_closed";
    private const float ShakeSeconds = 0.3f;
    private const float ShakeDegrees = 30;

    private readonly Image claimImage = new Image(closeReward).Sized(ChestSide);
    private readonly Image glowObject = Ui.Glow(Theme.Yellow.WithAlpha(0.7f), ChestSide * 1.6f);
    private readonly Image claimedObject = Ui.Cover("check_green");
    private readonly PressButton claimButton;
    private readonly Action onClaimed;
    private readonly Action<ItemSupplyChestReward> onShowDetail;
    /// <summary>
    /// Set only while the chest shakes; null means that no loop is running.
    /// </summary>
    private Tween? shakeTween;
    /// <summary>
    /// False until CheckProgress runs, so an earlier tap shows the details.
    /// </summary>
    private bool reached;

    public ItemSupplyChestReward(int id, Action<ItemSupplyChestReward> onShowDetail, Action onClaimed)
    {
        this.id = id;
        this.onClaimed = onClaimed;
        this.onShowDetail = onShowDetail;
        claimButton = Ui.Pressable($"Chest{id}", Tap, Ui.Layer(glowObject, claimImage, claimedObject).Sized(ChestSide));
        View = Ui.Column(claimButton, Ui.Text(Ui.Literal($"{SupplyChest.Milestones[id].mileStone}"), Theme.Small))
            .With(this);
    }

    public int id { get; }

    public UiNode View { get; }

    public ResourcesItemV2[] rewardItemsV2 => SupplyChest.Milestones[id].rewards;

    public void CheckProgress(float currentProgress)
    {
        reached = SupplyChest.IsReached(id, currentProgress);
        // A claim counts only together with being reached, so a chest below its milestone is drawn
        // shut whatever the record says.
        bool claimed = reached && SupplyChest.IsClaimed(SupplyChestData.Cache, id);
        claimedObject.Active = claimed;
        glowObject.Active = reached && !claimed;
        claimImage.Sprite = Sprite.Load(claimed ? openReward : closeReward);
        if (reached && !claimed)
        {
            // Repeated progress checks keep the running loop instead of starting another on top of
            // it.
            shakeTween ??= claimButton.Body.ShakeRotation(ShakeSeconds, ShakeDegrees, fadeOut: false).Loop();
            return;
        }
        shakeTween?.Kill();
        shakeTween = null;
        // Killing the tween can stop it in mid-swing, so the chest is set upright again.
        claimButton.Body.LocalRotation = 0;
    }

    private void Tap()
    {
        // A claimed chest is still reached, so its tap goes to GetReward as well.
        if (reached)
            GetReward();
        else
            OnShowDetail();
    }

    public void OnShowDetail() => onShowDetail(this);

    private void GetReward()
    {
        var payment = Payment.Tap(this);
        // Claim works on the payment, so its outcome is tested only afterwards; a failed payment
        // shows no rewards and redraws nothing.
        bool restarted = SupplyChest.Claim(id, payment);
        if (!payment)
            return;
        payment.ShowRewards();
        // A restart goes to the owner through onClaimed. Otherwise only this chest changes, and it
        // is redrawn with a progress of 1.
        if (restarted)
            onClaimed();
        else
            CheckProgress(1);
    }
}
