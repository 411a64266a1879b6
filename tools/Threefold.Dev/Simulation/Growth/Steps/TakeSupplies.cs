namespace Threefold.Dev;

/// <summary>
/// Calls every supply that the day still has, one advert each, then claims the milestone chests that the bar has
/// reached. The home page's button shows the chest from the start.
/// </summary>
internal sealed class TakeSupplies : IGrowthStep
{
    private const string Popup = nameof(PopupSupplyChestController);

    /// <summary>The bar fills at its own pace after each supply; a chest is claimed once the bar is still.</summary>
    private const float FillSeconds = 1;

    public void Take(MenuHand hand)
    {
        if (!hand.TryTap("Home/Supply"))
            return;
        hand.Settle();
        for (int slot = 0; slot < SupplyChest.Slots.Length; slot++)
        for (int call = 0; call < SupplyChestData.maximumCallPerType && Call(hand, slot); call++)
            hand.Taken.supplies++;
        hand.Game.Run(FillSeconds);
        for (int chest = 0; chest < SupplyChestData.MilestoneCount; chest++)
            if (IsShaking(chest) && hand.TryTap($"{Popup}/Chest{chest}") && hand.TakeRewards())
                hand.Taken.supplyChests++;
    }

    private static bool Call(MenuHand hand, int slot) =>
        hand.TryTap($"{Popup}/Supply{slot}/Call") && hand.TakeRewards();

    /// <summary>A reached chest that is still shut shakes and glows.</summary>
    private static bool IsShaking(int chest)
    {
        var record = SupplyChestData.Load();
        float fill = (float)record.supplyCallPoint / SupplyChestData.maximumSupplyChestPoint;
        return SupplyChest.IsReached(chest, fill) && !SupplyChest.IsClaimed(record, chest);
    }
}
