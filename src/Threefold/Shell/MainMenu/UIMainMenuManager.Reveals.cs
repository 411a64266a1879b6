namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUICharacterReward(int charID, bool canConvert) =>
        ShowPopup(UICharacterRewardController.Recipe, transPopup[Popups]).SetView(charID, canConvert);

    public UIPreviewEquipment ShowPopupEquipmentPreview(EquipmentData eqmData, bool isOpenOnce)
    {
        var reveal = ShowPopup(UIPreviewEquipment.Recipe, transPopup[Popups]);
        reveal.SetView(eqmData, isOpenOnce);
        return reveal;
    }
}
