/*
 * Previews the reset of one piece and carries it out. SetView remembers the piece by id and draws
 * it before and after; BtnRecycle then asks for confirmation, or goes straight to OnRecycle when
 * the refund is full. OnRecycle looks the piece up again and works out the refund afresh, so it
 * does not rely on what the preview showed. AfterRecycle redraws the equipment screens and closes
 * the popup.
 */
using System.Globalization;

namespace Threefold;

/// <summary>Sets a piece back to level 1 and refunds part of what its upgrades cost. It keeps the piece's id.</summary>
public sealed partial class ItemEquipmentRecycle : PopupSingleton<ItemEquipmentRecycle>
{
    public int equipmentId { get; private set; } = EquipmentData.None;

    /// <summary>
    /// Searches the inventory on each read, so it turns null once the piece is gone, and the button
    /// handlers then do nothing.
    /// </summary>
    public EquipmentData? equipmentData => EquipmentDatas.Find(equipmentId);

    public ResourcesItemV2 gold { get; private set; } = new(ItemInfo.gold, 0);
    /// <summary>
    /// Holds zero gold until SetView, since the blueprint item depends on the piece's slot.
    /// </summary>
    public ResourcesItemV2 blueprint { get; private set; } = new(ItemInfo.gold, 0);

    public override void LoadData() { }

    public static int GetRecycleGold(int level) => EquipmentUpgrade.GetRecycleGold(level);

    public static int GetRecycleBlueprint(int level) => EquipmentUpgrade.GetRecycleBlueprint(level);

    public static float GetRecyclePercentage(int level) => EquipmentUpgrade.GetRecyclePercentage(level);

    public void SetView(EquipmentData piece)
    {
        equipmentId = piece.id;
        currentEquipment.SetData(piece);
        (gold, blueprint) = Refunds(piece);
        descText.Text = Localization.Format("Language/recycle_descripts", PercentText(piece.level));
        // The preview edits a clone, so the live piece keeps its level until OnRecycle.
        var after = piece.Clone();
        after.level = 0;
        recycleEquipment.SetData(after);
        recycleGold.SetView(gold);
        recycleBlueprint.SetView(blueprint);
    }

    public void BtnRecycle()
    {
        if (equipmentData is not { } piece)
            return;
        // A share of 1 returns the whole cost, so there is no loss to confirm. Level 0 has a share
        // of 0 and takes the confirmation path.
        if (GetRecyclePercentage(piece.level) >= 1)
            OnRecycle();
        else
            UIMainMenuManager.Current.ShowComfirmPopup(
                null,
                null,
                Localization.Format("Language/recycle_comfirm", PercentText(piece.level)),
                OnRecycle,
                null,
                false
            );
    }

    /// <summary>Refunds what the live piece's level is worth now, then sets it back to level 1.</summary>
    public void OnRecycle()
    {
        if (equipmentData is not { } piece)
            return;
        // Must come before the level is set to 0, because both refunds are 0 at that level.
        var (refundGold, refundBlueprint) = Refunds(piece);
        Payment
            .Tap(this)
            .Check(piece.level > 0)
            .Do(() => piece.level = 0)
            .Save(EquipmentDatas.Cache)
            .Grant(
                ResourceChangeSource.EqmRecycle,
                [.. new[] { refundGold, refundBlueprint }.Where(item => item.amount > 0)]
            )
            .ShowRewards()
            .Do(AfterRecycle)
            .Upload();
    }

    private static (ResourcesItemV2 gold, ResourcesItemV2 blueprint) Refunds(EquipmentData piece) =>
        (
            new(ItemInfo.gold, GetRecycleGold(piece.level)),
            new(ItemInfo.GetBlueprintInfo(piece.equipmentType), GetRecycleBlueprint(piece.level))
        );

    /// <summary>
    /// A share of 0.8 gives "80%". Seven significant digits hide float noise, and the invariant
    /// culture keeps the decimal point the same in every language.
    /// </summary>
    private static string PercentText(int level) =>
        $"<color=#ff0000ff>{(GetRecyclePercentage(level) * 100).ToString("G7", CultureInfo.InvariantCulture)}%</color>";

    private void AfterRecycle()
    {
        if (ItemEquipmentInfo.instance is { } info && equipmentData is { } piece)
        {
            info.hasChangeEqmData = true;
            info.SetView(piece);
        }
        UIEquipmentManager.instance?.SetView();
        HidePopup();
    }
}
