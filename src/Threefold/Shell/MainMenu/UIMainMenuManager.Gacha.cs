/*
 * Opens the gacha tab page, which lies under the bars, and its two popups, which lie above them.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowPopupGacha() => Open(popupGacha, MenuLayer.TabPages);

    /// <summary>
    /// Returns the popup once it is set up, so the caller can go on working with it.
    /// </summary>
    public UIChestManager ShowUIChest(ChestType chestType, CharacterType[]? rateUpCharacter) =>
        Open(uIChestManager, MenuLayer.Popups, popup => popup.InitChest(chestType, rateUpCharacter));

    public ChestComfirmPopup ShowChestComfirmPopup(KeyType type, int amountKey, int lackGem) =>
        Open(chestComfirmPopup, MenuLayer.Popups, popup => popup.SetView(type, amountKey, lackGem));
}
