/*
 * Shows one milestone as a gift whose sprite, rays and shaking follow the progress record that the
 * bar returns. The bar calls InitData on every refresh, which stores the bar and the box's index,
 * optionally plays the entrance and then sets the look. A tap goes back to the bar, which decides
 * between showing the contents and claiming.
 */
namespace Threefold;

/// <summary>One gift box of a milestone bar: shut, rattling when it can be claimed, or open.</summary>
public sealed class ItemRewardBox : UiNode
{
    private const float Side = 112;
    private const float timeScaleItem = 0.2f;
    private const float timeFadeItem = 0.25f;
    private const float scaleDelayItemTime = 30;
    private const float scaleItem = 1.2f;
    private const float delayItemTimeDefault = 0.1f;

    private readonly Sprite giftOpen = Sprite.Load("items/gift_open");
    private readonly Sprite giftClose = Sprite.Load("items/gift_closed");
    private readonly Image imgGift = new Image().Sized(Side);
    private readonly Image rewardFx = Ui.Rays(Theme.Yellow, 2 * Side);
    private readonly PressButton btnClaim;
    private IProgressRewardBar? progressRewardManager;
    private int id;

    public ItemRewardBox(int mark)
        : base($"Box{mark}")
    {
        btnClaim = Ui.Pressable("Gift", BtnGiftClick, imgGift).Sized(Side);
        this.Sized(Side)
            .With(
                rewardFx,
                btnClaim,
                Ui.Text(Ui.Literal($"{mark}"), Theme.Small).Straddle(Align.Bottom, 0, -Theme.Gap)
            );
    }

    /// <summary>
    /// The id is the box's index in the bar, not the points of its mark that the constructor
    /// prints.
    /// </summary>
    public void InitData(IProgressRewardBar progressRewardManager, int id, bool uiChangeImmediately)
    {
        (this.progressRewardManager, this.id) = (progressRewardManager, id);
        // Must follow the assignment above, since ShowEff works out its delay from the id.
        if (!uiChangeImmediately)
            ShowEff();
        var rewardProgress = progressRewardManager.GetQuestRewardProgress(id);
        bool claimed = rewardProgress is { done: true, claim: true };
        imgGift.Sprite = claimed ? giftOpen : giftClose;
        // A claimed box takes no more taps; an unreached one still does, so that the bar can show
        // its contents.
        btnClaim.Interactable = !claimed;
        rewardFx.Active = rewardProgress is { done: true, claim: false };
        // InitData runs again on the same box, so the old shake has to end first, or a box that
        // has since been claimed would go on rattling.
        imgGift.KillTweens();
        if (rewardFx.Active)
            imgGift.ShakeRotation(0.3f, degrees: 30, swingsPerSecond: 15).Yoyo();
    }

    public void ShowEff()
    {
        // Boxes appear one after another: index 0 waits 0.1 s and index 3 waits 0.2 s.
        float delay = delayItemTimeDefault + id / scaleDelayItemTime;
        this.KillTweens();
        this.TweenOpacity(1, timeFadeItem).From(0).Delay(delay);
        // Grows past full size to 1.2, then settles back to 1.
        this.TweenScale(scaleItem, timeScaleItem)
            .From(0)
            .Eased(Ease.OutCubic)
            .Delay(delay)
            .OnComplete(() => this.TweenScale(1, timeScaleItem));
    }

    /// <summary>
    /// Passes the box's own horizontal position, so that the bubble can point at it. Does nothing
    /// before InitData.
    /// </summary>
    private void BtnGiftClick() => progressRewardManager?.ClaimRewardAvailable(id, AnchoredPosition.X);
}
