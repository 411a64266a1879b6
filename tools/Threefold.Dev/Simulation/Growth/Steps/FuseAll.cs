namespace Threefold.Dev;

/// <summary>Fuses everything that fuses, with the fuse screen's fuse-all, then puts on what came out better.</summary>
internal sealed class FuseAll(QuickEquip equip) : IGrowthStep
{
    public void Take(MenuHand hand)
    {
        EquipmentTab.Open(hand);
        if (!hand.TryTap("UIEquipmentManager/Fuse"))
            return;
        hand.Settle();
        bool fused = hand.TryTap("UIFuseManager/FuseAll");
        hand.Dismiss();
        if (fused)
            equip.Take(hand);
    }
}
