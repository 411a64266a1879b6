namespace Threefold;

/// <summary>
/// Gives the day's gems of the monthly packs that the player owns, when it closes: by its close button or by itself.
/// It holds the menu's entry queue until then, and until the rewards popup that it opens has closed.
/// </summary>
public sealed partial class UIRewardDailyMonthlyPackController : PopupSingleton<UIRewardDailyMonthlyPackController>
{
    public const float delayAutoClose = 3;

    private const string PackTag = "MONTHLY_DAILY_PACK";
    private const float timeHide = 0.3f;

    private bool isPurchaseBigPack;
    private bool isPurchaseSmallPack;

    /// <summary>Set from the showing until the first close: a second close in the same showing does nothing.</summary>
    private bool isShowing;

    private Routine? autoClose;

    public override void LoadData()
    {
        SetView();
        var purchases = IAPPlayerDatas.Load();
        (isPurchaseBigPack, isPurchaseSmallPack) = (
            purchases.purchasedBigMonthlyPack,
            purchases.purchasedSmallMonthlyPack
        );
        smallPack.Active = isPurchaseSmallPack;
        bigPack.Active = isPurchaseBigPack;
        dialog.Opacity = 1;
        isShowing = true;
        autoClose?.Stop();
        autoClose = StartRoutine(AutoClose());
    }

    public void SetView()
    {
        gemRewardBigTxt.Text = $"{MonthlyPack.Big.DailyGems}";
        gemRewardSmallTxt.Text = $"{MonthlyPack.Small.DailyGems}";
    }

    /// <summary>Grants what is due, once, and closes; the rewards popup opens only when gems were granted.</summary>
    public void Hide()
    {
        if (!isShowing)
            return;
        isShowing = false;
        autoClose?.Stop();
        autoClose = null;

        bool granted = ClaimAllMonthlyPack();
        var packs = MonthlyPackDatas.Cache;
        if (packs.isShowNewDay)
        {
            packs.isShowNewDay = false;
            packs.Save();
        }
        dialog
            .TweenOpacity(0, timeHide)
            .OnComplete(() =>
            {
                HidePopup();
                if (!granted)
                    ReleaseQueue();
            });
    }

    /// <summary>Grants the day's gems still due; only then the rewards popup opens, and it releases the queue.</summary>
    public bool ClaimAllMonthlyPack()
    {
        var payment = Payment.Begin();
        bool granted = MonthlyPack.ClaimDaily(isPurchaseSmallPack, isPurchaseBigPack, payment);
        if (granted)
            payment.ShowRewards(onHide: ReleaseQueue);
        return granted;
    }

    protected override void OnOpened() => Tweens.Restart(PackTag);

    private static void ReleaseQueue()
    {
        if (UIMainMenuManager.instance is { } menu)
            menu.pauseStackNextPopup = false;
    }

    private IEnumerable<Wait> AutoClose()
    {
        yield return Wait.GameSeconds(delayAutoClose);
        autoClose = null;
        Hide();
    }
}
