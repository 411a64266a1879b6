/*
 * Shows an advert between screens if the connection, the position and the time since the last
 * advert allow it. ShowInterstitial stores the caller's two callbacks, and the outcome comes back
 * through OnInterstitialSuccess or OnInterstitialFail, which run one of them. The time of the last
 * advert is kept in the preferences and is also set by rewarded adverts, so both kinds delay the
 * next interstitial.
 */
using AdsAndGameSDK;

namespace Threefold;

// Adverts between screens, paced by the remote configuration. No screen asks for one.
public sealed partial class AdsController
{
    private Action? onInterstitialClosed;
    private Action? onInterstitialShowFailed;

    /// <summary>Selects the longer interval of battles.</summary>
    public bool isPlaying { get; set; }

    /// <summary>New players get no period of grace.</summary>
    public static bool CanShowInterFromFirstOpen => true;

    public bool IsInterstitialAvailable => mainAdNetworks.IsInterstitialAvailable();

    /// <summary>
    /// Stands in for a missing or unusable time, so that any interval shorter than a day has
    /// already passed.
    /// </summary>
    private static DateTime Yesterday => Clock.SteadyNow.AddDays(-1);

    private static DateTime LastShown
    {
        get => SDKPlayerPrefs.GetDateTime(StringConstants.PREF_INTERSTITIAL_LAST_SHOWN, Yesterday);
        set => SDKPlayerPrefs.SetDateTime(StringConstants.PREF_INTERSTITIAL_LAST_SHOWN, value);
    }

    /// <summary>
    /// For callers that carry on in the same way whether or not an advert was shown.
    /// </summary>
    public void ShowInterstitial(Action? closedAction, InterstitialPositionType position) =>
        ShowInterstitial(closedAction, closedAction, position);

    public void ShowInterstitial(Action? failedAction, Action? closedAction, InterstitialPositionType position)
    {
        Log.Info($"Show Inter at {position}");
        currentInterPosition = position;
        (onRewardedClosed, onRewaredShowFailed) = (null, null);
        (onInterstitialShowFailed, onInterstitialClosed) = (failedAction, closedAction);
        if (!CanShowInterstitial(position))
        {
            OnInterstitialFail($"{SOURCE} Not met audience requirement");
            return;
        }

        GameAnalytics.LogAdEvent(AdType.inter, AdRequestType.request);
        if (mainAdNetworks.ShowInterstitial())
            return;
        // Nothing was ready, so one is loaded for a later request while this one fails at once.
        mainAdNetworks.LoadInterstitial();
        OnInterstitialFail($"{SOURCE} Inter is not available");
    }

    public void OnInterstitialSuccess(string source)
    {
        Log.Info($"OnInterstitialSuccess {source}");
        if (onInterstitialClosed is { } closed)
            BaseAds.InvokeEventLater(closed, ResultDelayMilliseconds);
        LastShown = Clock.SteadyNow;
    }

    public void OnInterstitialFail(string error)
    {
        Log.Info($"OnInterstitialFail {error}");
        onInterstitialShowFailed?.Invoke();
    }

    public void OnInterstitialLoadFail(string source) => Log.Info($"OnInterstitialLoadFail {source}");

    /// <summary>
    /// The interval is checked last because that check uses up lastAdsShowingWasRewarded; a request
    /// refused for its position or connection leaves the flag alone.
    /// </summary>
    private bool CanShowInterstitial(InterstitialPositionType position)
    {
        if (!player.IsReachable)
            Log.Error(NoInternet);
        else if (!networkConfig.positions.Contains(position))
            Log.Info($"Cannot show Inter on this position {position}");
        else
            return ShouldShowInterstitial();
        return false;
    }

    private bool ShouldShowInterstitial()
    {
        // The interval after a rewarded advert takes precedence over the battle one, and applies
        // to one check, since the flag is then cleared.
        long interval =
            lastAdsShowingWasRewarded ? networkConfig.rewardInterval
            : isPlaying ? networkConfig.interIntervalGameplay
            : networkConfig.interInterval;
        lastAdsShowingWasRewarded = false;

        double elapsed = (Clock.SteadyNow - LastShown).TotalSeconds;
        // A negative span means that the stored time lies ahead of the clock. Without this reset,
        // adverts would be held back until the clock caught up. Otherwise the interval must be
        // exceeded: with 60, an elapsed 60 is refused and 60.5 passes.
        if (elapsed < 0)
            LastShown = Yesterday;
        return elapsed < 0 || elapsed > interval;
    }
}
