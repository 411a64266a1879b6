namespace Threefold;

/// <summary>Keeps the player's finger off the battle's screens while one of them is between two states.</summary>
public static class BattleInput
{
    public static IEnumerable<Wait> BlockedDuring(IEnumerable<Wait> steps)
    {
        Block(true);
        foreach (var step in steps)
            yield return step;
        Block(false);
    }

    /// <summary>An advert reports a moment after it has gone, and the offer that it pays for must still be there.</summary>
    public static void BlockedDuringAdvert(RewardedPositionType position, Action onEarned, Action? onMissed = null)
    {
        Action release = () => Block(false);
        Block(true);
        AdsController.Instances.OfferReward(position, release + onEarned, release + onMissed);
    }

    private static void Block(bool blocked) => UIGameplayController.Current.ShowBlockPanel(blocked);
}
