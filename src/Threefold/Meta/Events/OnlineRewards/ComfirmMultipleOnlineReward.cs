namespace Threefold;

/// <summary>Offers a reward as it is, or doubled for watching an advert. The screen that opens it does the granting.</summary>
public sealed partial class ComfirmMultipleOnlineReward : PopupSingleton<ComfirmMultipleOnlineReward>
{
    /// <summary>What the advert multiplies the reward by.</summary>
    public const int Multiple = 2;

    private Action? onGet;
    private Action? onGetMultiple;

    public override void LoadData() { }

    public void SetView(ResourcesItemV2 reward)
    {
        rewardItem.SetView(reward);
        // The cell shows what a plain claim gives; the advert doubles it.
        amountDouble.Text = $"x{Multiple}";
    }

    public void SetActions(Action? onGet, Action? onGetMultiple) =>
        (this.onGet, this.onGetMultiple) = (onGet, onGetMultiple);

    public override void HidePopup()
    {
        (onGet, onGetMultiple) = (null, null);
        base.HidePopup();
    }

    private void OnGet() => Choose(onGet);

    private void OnMultipleGet() => Choose(onGetMultiple);

    // Both choices are let go at once: a second tap while the popup closes finds nothing to run.
    private void Choose(Action? choice)
    {
        (onGet, onGetMultiple) = (null, null);
        choice?.Invoke();
        HidePopup();
    }
}
