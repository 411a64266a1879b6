namespace Threefold;

/// <summary>Sells the two monthly packs, each on a card of its own.</summary>
public sealed partial class UIMonthlyPackController : PopupSingleton<UIMonthlyPackController>
{
    private const string CardTag = "MONTHLY_PACK_CARD";
    private const float CardDelaySeconds = 0.1f;
    private const float timeHide = 0.3f;

    private bool isHiding;

    public UIMonthlyPackItem Item(IAPProductID product) => items.Single(item => item.Product == product);

    public override void LoadData()
    {
        isHiding = false;
        dialog.Opacity = 1;
        foreach (var item in items)
            item.SetView();
    }

    /// <summary>The close button: fades out, then uploads what was bought and closes.</summary>
    public void HideTask()
    {
        if (isHiding)
            return;
        isHiding = true;
        Log.Info("hide");
        dialog.TweenOpacity(0, timeHide).OnComplete(HidePopup);
    }

    protected override void OnOpened() => Tweens.Restart(CardTag);

    public override void HidePopup()
    {
        Orvanta.NetworkCore.Instance().ForceUpdateGameData();
        base.HidePopup();
    }
}
