/*
 * Switches one cell between a worn piece and an empty outline, along with its upgrade arrow and
 * notification badge. UIEquipmentManager first calls Unequip on all slots and then Equip on those
 * the hero fills, so Equip has to undo everything Unequip shows. Neither method alters the
 * inventory.
 */
namespace Threefold;

/// <summary>One of a hero's six slots: the piece worn there, or the slot's empty outline.</summary>
public sealed class UIEquipmentSlot
{
    public const float Side = 168;

    public readonly int id;
    public readonly ItemEquipment item = new(Side);
    public readonly Image objNotifyUpgrade = Ui.Icon("upgrade", 56).Straddle(Align.BottomRight, -10, 10).Hidden();
    public readonly Image notiEqm = Ui.Badge().Hidden();
    private readonly UiNode emptySlot;

    public UIEquipmentSlot(EquipmentType slot)
    {
        id = (int)slot;
        var outline = new Image(CacheGame.instance.GetSprEquipmentType(slot)).Sized(Side * 0.5f);
        outline.Color = Theme.Mist.WithAlpha(0.45f);
        emptySlot = new UiNode("EmptySlot", new Image("ui/cell_empty").Stretch(), outline).Stretch();
        View = new UiNode(slot.ToString(), emptySlot, item.Named("Item").Hidden())
            .Sized(Side)
            .With(objNotifyUpgrade, notiEqm);
        objNotifyUpgrade.Color = Theme.Green;
    }

    public UiNode View { get; }

    public bool isActive { get; private set; }

    /// <summary>The id of the piece shown, or <see cref="EquipmentData.None"/>.</summary>
    public int equipmentId { get; private set; } = EquipmentData.None;

    /// <summary>
    /// Looked up again at each read, so price and level checks see the record as it is now.
    /// </summary>
    public EquipmentData? equipmentData => EquipmentDatas.Find(equipmentId);

    public void Equip(int charID, EquipmentData piece)
    {
        // Must be set before CheckCostUpgrade runs below, which finds the piece through this id.
        equipmentId = piece.id;
        isActive = true;
        item.SetData(piece);
        item.Active = true;
        emptySlot.Active = false;
        objNotifyUpgrade.Active = CheckCostUpgrade() && !piece.IsMaxLevel();
        notiEqm.Active = false;
    }

    public void Unequip(int charID)
    {
        equipmentId = EquipmentData.None;
        isActive = false;
        emptySlot.Active = true;
        item.Active = false;
        objNotifyUpgrade.Active = false;
        var home = UIPopupMainMenu.instance;
        home?.UpdateAvaiableEqm();
        // Comparing with true turns a missing home screen into false, so the badge then stays
        // hidden.
        notiEqm.Active = home?.CanShowNotiEquipSlot(id, charID) == true;
    }

    /// <summary>Whether the wallet pays for the next level of the piece shown.</summary>
    public bool CheckCostUpgrade() =>
        equipmentData is { } piece && EquipmentUpgrade.CanPay(piece.level, piece.equipmentType);
}
