/*
 * Drives an IAdPlayer through a loop of load, show and reload for two units, one rewarded and one
 * interstitial. Initialisation subscribes OnPlayerEvent and queues the first rewarded load;
 * interstitials start with the first call to LoadInterstitial or InitInterstitial. Load and show
 * calls only ask the player for something, and the outcome arrives later in OnPlayerEvent, which
 * updates the unit's AdState, tells the listener and analytics, and queues the next load after a
 * failure or a close.
 */
namespace Threefold;

/// <summary>Keeps one advert of each kind loaded in the player, and turns the player's events into results.</summary>
public sealed class MediationAdsNetwork(IAdPlayer player) : BaseAds
{
    private const int ReloadMilliseconds = 200;
    private const int RetryMilliseconds = 2000;

    private readonly string RewardedAdUnitId = GameSDKSettings.RewardedAdUnitId;
    private readonly string InterstitialAdUnitId = GameSDKSettings.InterstitialAdUnitId;

    public override string GetSource() => AppSettings.Get<string>("adverts.source");

    public override void InitAdsNetWork(IAdsListener listener, bool initBanner)
    {
        base.InitAdsNetWork(listener, initBanner);
        Log.Info($"InitAdsNetWork {GetSource()}");
        // Unsubscribing first keeps a single subscription when initialisation runs again;
        // otherwise each event would be handled twice. Removing a handler that is not there does
        // nothing.
        player.Reported -= OnPlayerEvent;
        player.Reported += OnPlayerEvent;
        player.Initialize(
            GameSDKSettings.MediationSdkKey,
            () =>
            {
                Log.Info($"{GetSource()} is initialised");
                InvokeEventLater(InitRewadedVideo, ReloadMilliseconds);
                sdkInitialized = true;
                listener.OnAllSdkInitalized(GetSource());
            }
        );
    }

    public override bool IsRewardedVideoAvailable() => player.IsReady(RewardedAdUnitId);

    public override bool IsInterstitialAvailable() => player.IsReady(InterstitialAdUnitId);

    public override void InitRewadedVideo()
    {
        Rewarded.IsInitialized = true;
        LoadRewadedVideo();
    }

    public override void InitInterstitial()
    {
        Interstitial.IsInitialized = true;
        LoadInterstitial();
    }

    /// <summary>
    /// Loads only when the unit is initialised, idle and has nothing ready, so repeated or late
    /// calls are harmless and do not start a second load.
    /// </summary>
    public override void LoadRewadedVideo()
    {
        if (Rewarded is { IsInitialized: true, IsShowing: false, IsLoading: false } && !IsRewardedVideoAvailable())
            Load(Rewarded, RewardedAdUnitId, AdType.videorewarded);
    }

    public override void LoadInterstitial()
    {
        // The first call goes through InitInterstitial, which sets the flag and calls back here,
        // so the second pass reaches the other checks.
        if (!Interstitial.IsInitialized)
            InitInterstitial();
        else if (Interstitial.IsShowing)
            Log.Info("LoadInterstitial Fail isShowInterstitial");
        else if (Interstitial.IsLoading)
            Log.Info("LoadInterstitial Fail isInterstitialLoading");
        else if (IsInterstitialAvailable())
            Log.Info("LoadInterstitial Fail IsInterstitialAvailable");
        else
            Load(Interstitial, InterstitialAdUnitId, AdType.inter);
    }

    public override bool ShowRewadedVideo()
    {
        // Cleared before each showing because Hidden hands this flag to the listener; a reward
        // left from the previous advert would otherwise count for one that was skipped.
        gotRewarded = false;
        return ShowIfReady(RewardedAdUnitId, AdType.videorewarded);
    }

    public override bool ShowInterstitial() => ShowIfReady(InterstitialAdUnitId, AdType.inter);

    private void Load(AdState state, string unitId, AdType type)
    {
        Log.Info($"Load {type}");
        // Set before the player is called, so that a player reporting its result from inside Load
        // clears the flag last and does not leave it stuck at true.
        state.IsLoading = true;
        player.Load(unitId);
        GameAnalytics.LogAdEvent(type, AdRequestType.load);
    }

    /// <summary>
    /// Returns whether a showing was requested, not whether it succeeded: the player can still
    /// report DisplayFailed after this has returned true.
    /// </summary>
    private bool ShowIfReady(string unitId, AdType type)
    {
        bool ready = player.IsReady(unitId);
        Log.Info(ready ? $"Show {type}" : $"No {type} is ready");
        if (ready)
            player.Show(unitId);
        return ready;
    }

    private void OnPlayerEvent(string unitId, AdPlayerEvent happened)
    {
        bool rewarded = unitId == RewardedAdUnitId;
        // Any id other than the rewarded unit's is handled as the interstitial.
        var (state, type) = rewarded ? (Rewarded, AdType.videorewarded) : (Interstitial, AdType.inter);
        Action reload = rewarded ? LoadRewadedVideo : LoadInterstitial;
        Log.Info($"{type} {happened}");
        switch (happened)
        {
            case AdPlayerEvent.Loaded:
                state.IsLoading = false;
                GameAnalytics.LogAdEvent(type, AdRequestType.loadsuccess);
                break;
            case AdPlayerEvent.LoadFailed:
                state.IsLoading = false;
                GameAnalytics.LogAdEvent(type, AdRequestType.loadfail);
                // The guards in the load methods run again when the delay ends, so the retry does
                // nothing if another load has begun by then. While loads keep failing, a new try
                // follows 2 seconds after each failure.
                InvokeEventLater(reload, RetryMilliseconds);
                break;
            case AdPlayerEvent.DisplayFailed:
                // Both flags must be down before the queued reload runs, or its guard would refuse
                // to load.
                state.IsLoading = state.IsShowing = false;
                if (rewarded)
                    adsListener?.OnRewardedAdsFail($"{GetSource()}_RewardedVideoAdShowFailed");
                else
                    adsListener?.OnInterstitialFail($"{GetSource()} InterstitialAdShowFailed");
                InvokeEventLater(reload, ReloadMilliseconds);
                break;
            case AdPlayerEvent.Displayed:
                state.IsShowing = true;
                GameAnalytics.LogAdEvent(type, AdRequestType.show);
                break;
            case AdPlayerEvent.Clicked:
                GameAnalytics.LogAdEvent(type, AdRequestType.clickad);
                break;
            case AdPlayerEvent.RewardReceived:
                GameAnalytics.LogAdEvent(type, AdRequestType.canreachreward);
                gotRewarded = true;
                break;
            case AdPlayerEvent.Hidden:
                state.IsShowing = false;
                // gotRewarded is final here because RewardReceived comes before Hidden; a skipped
                // rewarded advert closes with false.
                if (rewarded)
                    adsListener?.OnRewardedAdsClose(GetSource(), gotRewarded);
                else
                    adsListener?.OnInterstitialSuccess(GetSource());
                // For an interstitial this is the step that analytics reports as completed, using
                // the position AdsController holds now, after the listener has run.
                GameAnalytics.LogAdEvent(type, AdRequestType.close);
                InvokeEventLater(reload, ReloadMilliseconds);
                break;
            case AdPlayerEvent.RevenuePaid:
                Log.Info($"ad_platform {unitId}");
                break;
        }
    }
}
