/*
 * Builds the recycle popup: the piece as it is beside the piece as it would become, then the
 * explanation, the refunds and the confirm button. The cells and text stay blank until SetView
 * fills them with a piece.
 */
namespace Threefold;

public sealed partial class ItemEquipmentRecycle
{
    public static readonly Template<ItemEquipmentRecycle> Recipe = Ui.Popup(() => new ItemEquipmentRecycle());

    private readonly ItemEquipment currentEquipment = new();
    private readonly ItemEquipment recycleEquipment = new();
    private readonly UIRewardItem recycleGold = new();
    private readonly UIRewardItem recycleBlueprint = new();
    private readonly Label descText = Ui.Paragraph("");

    private ItemEquipmentRecycle()
    {
        // Both cells only show the comparison, so neither of them takes taps.
        currentEquipment.button.Interactable = recycleEquipment.button.Interactable = false;
        var arrow = Ui.Icon("right", 72);
        var dialog = Ui.Dialog(
            "equipment_recycle",
            onClose: HidePopup,
            Ui.Row(currentEquipment, arrow, recycleEquipment),
            descText,
            Ui.Well(Ui.Row(recycleGold, recycleBlueprint)),
            Ui.Button("equipment_recycle", ButtonLook.Danger, BtnRecycle).Named("Confirm")
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
