namespace Threefold;

// The equipment tab and the popups of a piece.
public sealed partial class UIMainMenuManager
{
    public void ShowUIEquipment() => Open(UIEquipmentManager.Recipe, MenuLayer.TabPages);

    public void ShowUIItemEquipmentInfo(EquipmentData piece) =>
        Open(ItemEquipmentInfo.Recipe, MenuLayer.Popups, popup => popup.Open(piece));

    public void ShowUIItemEquipmentRecycle(EquipmentData piece) =>
        Open(ItemEquipmentRecycle.Recipe, MenuLayer.Popups, popup => popup.SetView(piece));
}
