/*
 * Loading resets the popup's state and fills the bar from zero to the saved points; a slot's
 * callback or a restarted chest cycle runs SetFill again. SetFill moves the bar and informs the
 * chests from the same tween, so a chest can react as the bar reaches it. Hide fades the dialog
 * out and calls HidePopup only when the fade is complete.
 */
namespace Threefold;

/// <summary>Supplies for adverts, and the bar of points that those adverts fill towards four chests.</summary>
public sealed partial class PopupSupplyChestController : PopupSingleton<PopupSupplyChestController>
{
    private const float fillSpeed = 1.5f;
    private const float timeHide = 0.3f;

    /// <summary>A supply was taken while the popup was open, so closing it uploads the account.</summary>
    public bool isClaimReward;

    /// <summary>
    /// Keeps a second close during the fade from uploading or fading again; LoadData clears it for
    /// the next opening.
    /// </summary>
    private bool isHiding;

    public override void LoadData()
    {
        InitData();
        isHiding = false;
        dialog.Opacity = 1;
        fillBar.Value = 0;
        SetFill(Points);
    }

    public void InitData()
    {
        isClaimReward = false;
        SupplyChestData.Load();
        foreach (var slot in itemSupplyChests)
        {
            slot.Init(() => SetFill(Points));
            slot.SetView();
        }
    }

    public void Hide()
    {
        if (isHiding)
            return;
        isHiding = true;
        if (isClaimReward)
            Orvanta.NetworkCore.Instance().ForceUpdateGameData();
        rewardDetail.CheckClosePopup();
        dialog.TweenOpacity(0, timeHide).OnComplete(HidePopup);
    }

    protected override void OnOpened() => Tweens.Restart(EntranceTag);

    /// <summary>
    /// The cast prevents integer division, which would give 0 below 100 points: 30 points give 0.3.
    /// </summary>
    private static float Points =>
        (float)SupplyChestData.Cache.supplyCallPoint / SupplyChestData.maximumSupplyChestPoint;

    private void SetFill(float percent)
    {
        numCall.Text = $"{SupplyChestData.Cache.supplyCallPoint}";
        foreach (var chest in rewards)
            chest.CheckProgress(0);
        fillBar.KillTweens();
        // The speed is constant, so a move from 0 to 0.6 takes 0.4 seconds. The cap at 1 shapes
        // the duration only, not the tween's target.
        float seconds = Math.Abs(Math.Min(percent, 1) - fillBar.Value) / fillSpeed;
        Tweens.To(
            fillBar,
            () => fillBar.Value,
            value =>
            {
                fillBar.Value = value;
                foreach (var chest in rewards)
                    chest.CheckProgress(value);
            },
            percent,
            seconds
        );
    }

    private void OnCycleRestarted()
    {
        // SetFill starts from the bar's present value, so without this the bar would sink from
        // full instead of starting empty.
        fillBar.Value = 0;
        SetFill(Points);
    }

    private void ShowDetail(ItemSupplyChestReward chest)
    {
        rewardDetail.CheckClosePopup();
        rewardDetail.ShowPopup(chest.rewardItemsV2, chest.View.AnchoredPosition.X - 400 + 64, 0);
    }
}
