namespace Threefold;

// The equipment tab and the popups of a piece.
public sealed partial class UIMainMenuManager
{
    public void ShowUIEquipment() => Open(uIEquipmentManager, MenuLayer.TabPages);

    public void ShowUIItemEquipmentInfo(EquipmentData piece) =>
        Open(itemEquipmentInfo, MenuLayer.Popups, popup => popup.Open(piece));

    public void ShowUIItemEquipmentRecycle(EquipmentData piece) =>
        Open(itemEquipmentRecycle, MenuLayer.Popups, popup => popup.SetView(piece));
}
