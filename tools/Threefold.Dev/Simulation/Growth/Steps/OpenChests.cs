namespace Threefold.Dev;

/// <summary>
/// Opens the chests of the gacha tab: the day's free opens first, then ten at a time while there are ten keys, then
/// one at a time; each opening is watched to its end. Gems are kept for the hero pulls.
/// </summary>
internal sealed class OpenChests : IGrowthStep
{
    private const int Rows = 2;
    private const int MostOpens = 30;

    public void Take(MenuHand hand)
    {
        hand.Tap("TabGacha").Settle();
        for (int row = 0; row < Rows; row++)
        for (int open = 0; open < MostOpens && OpenOne(hand, row); open++)
            hand.SeeRevealThrough();
    }

    private static bool OpenOne(MenuHand hand, int row)
    {
        int keys = ChestPurchase.Keys(row);
        return hand.TryTap($"Chest{row}/Free")
            || (keys >= ChestPulls.MultiOpen && hand.TryTap($"Chest{row}/KeyMultiple"))
            || (keys >= 1 && hand.TryTap($"Chest{row}/KeyOnce"));
    }
}
