/*
 * Listens to the wallet while enabled and refreshes once on enabling, which catches changes missed
 * while it was disabled. Energy also follows its maximum and reads as amount/maximum.
 */
namespace Threefold;

/// <summary>Keeps a label showing how much of one kind the wallet holds.</summary>
public sealed class UIResource(ItemTypeV2 itemTypeV2, Label txtValue) : Component
{
    protected override void OnEnable()
    {
        var wallet = ResourcesManager.Current;
        wallet.OnResourceChangeV2[itemTypeV2] += OnResourceChange;
        if (itemTypeV2 == ItemTypeV2.Energy)
            wallet.OnMaxEnergyChange += OnResourceChange;
        OnResourceChange();
    }

    protected override void OnDisable()
    {
        if (ResourcesManager.instance is not { } wallet)
            return;
        wallet.OnResourceChangeV2[itemTypeV2] -= OnResourceChange;
        // Removing a handler that was not added does nothing, so no check for energy is needed
        // here.
        wallet.OnMaxEnergyChange -= OnResourceChange;
    }

    private void OnResourceChange()
    {
        string amount = GameUtil.ToKMB(ResourcesManager.GetResource(new ItemInfo(itemTypeV2, 0)));
        txtValue.Text = itemTypeV2 == ItemTypeV2.Energy ? $"{amount}/{ResourceDatas.Cache.CurrentMaxEnergy}" : amount;
    }
}
