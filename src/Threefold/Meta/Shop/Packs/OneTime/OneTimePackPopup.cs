namespace Threefold;

/// <summary>
/// A pack's popup: its contents, and a button that buys the pack, or grants it once the store reports it owned.
/// The store's event for the product grants it while the popup exists; a pack already claimed grants nothing.
/// </summary>
public abstract class OneTimePackPopup<T> : StaggeredPopup<T>
    where T : OneTimePackPopup<T>
{
    protected readonly OneTimePack pack;
    protected readonly UIRewardItem[] uiItemList;
    protected readonly ThemedButton buyButton;

    private bool hasAddListener;

    protected OneTimePackPopup(OneTimePack pack)
    {
        this.pack = pack;
        uiItemList = [.. pack.Contents.rewards.Select(_ => new UIRewardItem())];
        buyButton = Ui.Button(Ui.Literal(""), ButtonLook.Primary, BtnBuy).Named("Buy");
    }

    public IAPProductID productID => pack.productID;

    public override void LoadData()
    {
        foreach (var (index, reward) in pack.Contents.rewards.Index())
            uiItemList[index].SetView(reward);
        if (!hasAddListener)
        {
            // Bound to this popup: the store forgets it when the popup is released or the menu is reloaded.
            hasAddListener = true;
            ProductStore.Current.OnObtained(productID, this, OnPurchaseSuccess);
        }
        buyButton.Caption.Text = pack.IsOwned ? Localization.Get("Language/claim") : pack.price;
    }

    /// <summary>Once the pack is granted: brings the menus' pack buttons up to date, which releases this popup.</summary>
    protected abstract void RefreshButtons();

    private void BtnBuy()
    {
        if (!Payment.Tap(this))
            return;
        if (pack.IsOwned)
            OnPurchaseSuccess();
        else
            ProductStore.Current.Buy(productID);
    }

    private void OnPurchaseSuccess()
    {
        if (pack.Claim() is not { } rewards)
            return;
        Payment
            .Begin()
            .Grant(pack.source, rewards)
            .ShowRewards()
            .Do(() => OnGranted(rewards))
            .Do(RefreshButtons)
            .Upload();
        if (Node.IsAlive)
            HidePopup();
    }

    /// <summary>What the pack does besides granting.</summary>
    protected virtual void OnGranted(IReadOnlyList<ResourcesItemV2> rewards) { }
}
