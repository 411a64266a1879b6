namespace Threefold.Dev;

/// <summary>When the mail's badge shows: claims all that is free, then each advert mail whose wait is over.</summary>
internal sealed class ClaimMail : IGrowthStep
{
    private const float MostAdvertSeconds = 30;
    private const int MostAdverts = 5;

    public void Take(MenuHand hand)
    {
        var game = hand.Game;
        if (!game.IsShown("Home/Mail/Badge"))
            return;
        hand.Tap("Home/Mail").Settle();
        if (hand.TryTap("PopupMail/ClaimAll"))
            CloseRewards(hand);
        for (int advert = 0; advert < MostAdverts && hand.TryTap("PopupMail/Advert"); advert++)
        {
            game.RunUntil(() => UIRewardsManager.Current.popup.Active, MostAdvertSeconds);
            CloseRewards(hand);
        }
        hand.TryTap("PopupMail/Delete");
    }

    private static void CloseRewards(MenuHand hand)
    {
        hand.Settle();
        hand.TryTap("UIRewardsManager/TapToClose");
        hand.Settle();
    }
}
