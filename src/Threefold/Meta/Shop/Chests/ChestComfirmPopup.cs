namespace Threefold;

/// <summary>Asks before a ten-pull that is paid partly in gems, showing the gems and the keys that it takes.</summary>
public sealed partial class ChestComfirmPopup : PopupSingleton<ChestComfirmPopup>
{
    /// <summary>What a confirmation does; set by the paying screen after opening the popup.</summary>
    public Action? onComfirm;

    public override void LoadData() { }

    public void SetView(KeyType type, int amountKey, int lackGem)
    {
        rewards[0].SetView(ItemInfo.gem, lackGem).Active = lackGem > 0;
        rewards[1].SetView(new ItemInfo(ItemTypeV2.Key, (int)type), amountKey).Active = amountKey > 0;
    }

    public void Comfirm()
    {
        var action = onComfirm;
        onComfirm = null;
        action?.Invoke();
        HidePopup();
    }

    /// <summary>A confirmation dismissed any way but through its button spends nothing.</summary>
    public override void HidePopup()
    {
        onComfirm = null;
        base.HidePopup();
    }
}
