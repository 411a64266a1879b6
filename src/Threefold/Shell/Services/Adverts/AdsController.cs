/*
 * Runs rewarded adverts and banners over one advert network, and holds the state shared with the
 * interstitials. InitAllAdsNetwork must run first to read the remote pacing and start the network,
 * with this object as its listener. ShowRewardedVideo stores the callbacks; the result then
 * arrives through OnRewardedAdsClose or OnRewardedAdsFail, which are also called from here when no
 * advert is needed or possible. Failure callbacks run at once, and closing callbacks after a short
 * delay.
 */
using AdsAndGameSDK;
using Newtonsoft.Json;
using Orvanta;

namespace Threefold;

/// <summary>The one entry to adverts. A request made while another is on screen takes over its callbacks.</summary>
public sealed partial class AdsController : IAdsListener
{
    private const string SOURCE = "AdsController";
    private const string NoInternet = "Check internet connection!";
    private const int ResultDelayMilliseconds = 55;

    private static AdsController? first;

    private readonly IAdPlayer player;
    private readonly BaseAds mainAdNetworks;
    /// <summary>
    /// Holds the built-in defaults until InitAllAdsNetwork replaces them.
    /// </summary>
    private AdsNetworksConfig networkConfig = new();
    private Action<bool>? onRewardedClosed;
    private Action? onRewaredShowFailed;
    /// <summary>
    /// Set when a rewarded advert closes, and cleared by the next interstitial interval check,
    /// which uses rewardInterval for it.
    /// </summary>
    private bool lastAdsShowingWasRewarded;
    private bool hasCallsdkInitialized;

    static AdsController() => StaticState.OnReset(() => first = null);

    public AdsController(IAdPlayer player)
    {
        this.player = player;
        mainAdNetworks = new MediationAdsNetwork(player);
        // The first controller made stays the shared one until the static state is reset; later
        // ones do not replace it.
        first ??= this;

        // The callbacks belong to a scene's screens, and would keep that scene in memory.
        Scenes.Unloaded += () => (onRewardedClosed, onRewaredShowFailed) = (null, null);
    }

    public static AdsController Instances =>
        first ?? throw new InvalidOperationException("The services have not started");

    public static InterstitialPositionType currentInterPosition { get; set; }
    public static RewardedPositionType currentRewardPosition { get; set; }

    public bool IsRewardedVideoAvailable => mainAdNetworks.IsRewardedVideoAvailable();
    public bool IsShowBanner => mainAdNetworks.isBannerLoaded;

    public bool CheckAllSdkInitalized() => mainAdNetworks.sdkInitialized;

    public void InitAllAdsNetwork()
    {
        if (hasCallsdkInitialized)
            return;
        // Set before the work starts, so a second call does nothing, even if the first is still
        // under way.
        hasCallsdkInitialized = true;
        // Read before the network starts, so that the pacing is in place when the first advert can
        // be shown.
        networkConfig = ReadRemoteConfig() ?? new AdsNetworksConfig();
        mainAdNetworks.InitAdsNetWork(this, initBanner: false);
    }

    /// <param name="rewardedShowFailedAction">Runs when no advert can be shown, possibly before this call returns.</param>
    /// <param name="rewardedClosedAction">Runs shortly after the advert closed; grant the reward only on true.</param>
    public void ShowRewardedVideo(
        Action? rewardedShowFailedAction,
        Action<bool>? rewardedClosedAction,
        RewardedPositionType rewardedPositionType
    )
    {
        Log.Info($"Show Rewarded Video in Ads Controller {rewardedPositionType}");
        currentRewardPosition = rewardedPositionType;
        // Drops the other kind's callbacks, as ShowInterstitial does in turn, so that one
        // request's pair is held at a time.
        onInterstitialClosed = onInterstitialShowFailed = null;
        (onRewaredShowFailed, onRewardedClosed) = (rewardedShowFailedAction, rewardedClosedAction);
        // A player who has removed adverts gets the reward without one. It takes the normal
        // closing path, so the callback still comes after the delay and the time of the last
        // advert is still renewed.
        if (IAPPlayerDatas.Load().removeAds)
        {
            OnRewardedAdsClose(SOURCE, gotRewarded: true);
            return;
        }

        GameAnalytics.LogAdEvent(AdType.videorewarded, AdRequestType.request);
        if (!player.IsReachable)
        {
            Log.Error(NoInternet);
            OnRewardedAdsFail($"{SOURCE}_{NoInternet}");
        }
        else if (!mainAdNetworks.ShowRewadedVideo())
        {
            // Loads one for the next attempt; this request still fails at once.
            mainAdNetworks.LoadRewadedVideo();
            OnRewardedAdsFail("Can't show ads");
        }
    }

    /// <summary>What every advert button does: reward a watched advert, and otherwise say that there is no reward.</summary>
    /// <param name="onMissed">Runs before the notice when the advert failed or was skipped.</param>
    public void OfferReward(RewardedPositionType position, Action onEarned, Action? onMissed = null)
    {
        // Three endings: an advert watched to its reward runs onEarned, while one closed early and
        // one that could not be shown both run Miss.
        ShowRewardedVideo(Miss, earned => (earned ? onEarned : Miss)(), position);

        void Miss()
        {
            onMissed?.Invoke();
            UINotifyManager.ShowUINotification(Localization.Get("Language/unavailable_reward"));
        }
    }

    public void ShowBanner(bool visible)
    {
        Log.Info($"isBannerLoaded {IsShowBanner}");
        if (visible)
            mainAdNetworks.ShowBanner();
        else
            mainAdNetworks.HideBanner();
    }

    /// <summary>
    /// Also runs for an advert closed without a reward: the flag and the time are set either way,
    /// and gotRewarded tells the caller which it was.
    /// </summary>
    public void OnRewardedAdsClose(string source, bool gotRewarded)
    {
        Log.Info($"OnRewardedAdsClose {source} gotRewarded {gotRewarded}");
        lastAdsShowingWasRewarded = true;
        // The callback is taken into a local now, so a new request or a scene unloading during the
        // delay does not change which one runs.
        if (onRewardedClosed is { } closed)
            BaseAds.InvokeEventLater(() => closed(gotRewarded), ResultDelayMilliseconds);
        // The interstitials read this same time, so a rewarded advert pushes back the next one of
        // theirs.
        LastShown = Clock.SteadyNow;
    }

    public void OnRewardedAdsFail(string error)
    {
        Log.Info($"OnRewardedAdsFail {error}");
        onRewaredShowFailed?.Invoke();
    }

    public void OnRewardedAdsLoadFail(string source) => Log.Info($"OnRewardedAdsLoadFail {source}");

    public void OnBannerLoadFail(string source) { }

    public void OnAllSdkInitalized(string source) { }

    /// <summary>
    /// Returns null for blank or malformed text, and the caller then uses the defaults. The
    /// defaults are also passed as JSON for the case where the remote side has no value. Only JSON
    /// errors are caught here.
    /// </summary>
    private static AdsNetworksConfig? ReadRemoteConfig()
    {
        try
        {
            string text = RemoteConfigManager.GetString(
                StringConstants.RC_NETWORK_CONFIG,
                JsonWrapper.ToJson(new AdsNetworksConfig())
            );
            if (string.IsNullOrWhiteSpace(text))
            {
                Log.Info("Get networkConfig from remote null ");
                return null;
            }
            var config = JsonWrapper.FromJsonOverwrite<AdsNetworksConfig>(text);
            Log.Info($"Get networkConfig from remote: {text}");
            return config;
        }
        catch (JsonException error)
        {
            Log.Info($"Get networkConfig from remote fail {error}");
            return null;
        }
    }
}
