namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowPopupGacha() => Open(UIPopupGacha.Recipe, MenuLayer.TabPages);

    public UIChestManager ShowUIChest(ChestType chestType, CharacterType[]? rateUpCharacter) =>
        Open(UIChestManager.Recipe, MenuLayer.Popups, popup => popup.InitChest(chestType, rateUpCharacter));

    public ChestComfirmPopup ShowChestComfirmPopup(KeyType type, int amountKey, int lackGem) =>
        Open(ChestComfirmPopup.Recipe, MenuLayer.Popups, popup => popup.SetView(type, amountKey, lackGem));
}
