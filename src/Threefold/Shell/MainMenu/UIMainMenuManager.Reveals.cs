/*
 * Opens the popups that present a character or a piece of equipment.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUICharacterReward(int charID, bool canConvert) =>
        Open(uiCharacterRewardController, MenuLayer.Popups, popup => popup.SetView(charID, canConvert));

    /// <summary>
    /// Hands the popup back to the caller, which the character's opener does not.
    /// </summary>
    public UIPreviewEquipment ShowPopupEquipmentPreview(EquipmentData eqmData, bool isOpenOnce) =>
        Open(uIPreviewEquipment, MenuLayer.Popups, popup => popup.SetView(eqmData, isOpenOnce));
}
