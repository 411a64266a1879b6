namespace Threefold;

// Where the latest advert of each kind was asked for, which analytics reports.
public sealed partial class AdsController
{
    static AdsController() => StaticState.OnReset(() => (currentInterPosition, currentRewardPosition) = (0, 0));

    public static InterstitialPositionType currentInterPosition { get; set; }

    public static RewardedPositionType currentRewardPosition { get; set; }
}
