namespace Threefold;

/// <summary>Asks for the new name, and tells its price: nothing the first time, gems after that.</summary>
public sealed partial class UIPopupChangeName : PopupSingleton<UIPopupChangeName>
{
    /// <summary>The last text that was short enough.</summary>
    private string previousInput = "";

    public int price { get; private set; }

    public override void LoadData() { }

    public void SetView(int price, string previousName)
    {
        this.price = price;
        bool free = price <= 0;
        priceText.Text = free ? Localization.Get("Language/free") : $"{price}";
        priceIcon.Active = !free;
        nameTextInput.SetTextSilently(previousName);
        previousInput = previousName;
    }

    /// <summary>A text that has grown too long goes back to the last one that was not.</summary>
    public void OnChangeName()
    {
        if (nameTextInput.Text.Length > PlayerName.LongestName)
        {
            nameTextInput.SetTextSilently(previousInput);
            UINotifyManager.ShowUINotification(Localization.Get("Language/name_too_long"));
            return;
        }
        previousInput = nameTextInput.Text;
    }

    public void OnComfirm()
    {
        var tap = Payment.Tap(this);
        // A name that the backend would refuse is sent nowhere, and the popup stays open for another try.
        if (!tap.Check(PlayerName.IsValid(nameTextInput.Text), "Language/name_invalid"))
            return;
        HidePopup();
        tap.Check(
                price <= 0 || ResourcesManager.CheckResource(ItemInfo.gem, ProfileDatas.costChangeName),
                "Language/not_enough_resource"
            )
            .Do(() => UIPopupProfile.Current.OnEndEdit(nameTextInput.Text, consumeResources: price > 0));
    }

    public void OnCancel() => HidePopup();
}
