/*
 * Holds the state that every advert adapter shares and gives each operation a default that does
 * nothing or answers false, so an adapter overrides only what its network supports. InitAdsNetWork
 * comes first: it stores the listener and clears the state. The two AdState objects track rewarded
 * and interstitial adverts separately. The two small adapters at the end override only the source
 * name.
 */
namespace Threefold;

/// <summary>The adapter of one advert network. The base is a network that never has anything to show.</summary>
public abstract class BaseAds
{
    public bool sdkInitialized { get; protected set; }
    public bool isBannerLoaded { get; protected set; }
    public bool HasAdsShowing => Rewarded.IsShowing || Interstitial.IsShowing;

    protected IAdsListener? adsListener { get; private set; }
    protected AdState Rewarded { get; private set; } = new();
    protected AdState Interstitial { get; private set; } = new();
    protected bool gotRewarded { get; set; }

    /// <summary>
    /// Takes milliseconds while MainThread.Post takes seconds; dividing by 1000f keeps the
    /// fraction, so 200 becomes 0.2.
    /// </summary>
    public static void InvokeEventLater(Action action, int delayMilis) => MainThread.Post(action, delayMilis / 1000f);

    public virtual void InitAdsNetWork(IAdsListener listener, bool initBanner)
    {
        adsListener = listener;
        ResetParams();
    }

    public virtual bool IsInterstitialAvailable() => false;

    public virtual bool IsRewardedVideoAvailable() => false;

    public virtual void InitInterstitial() { }

    public virtual void InitRewadedVideo() { }

    public virtual void LoadRewadedVideo() { }

    public virtual void LoadInterstitial() { }

    public virtual bool ShowRewadedVideo() => false;

    public virtual bool ShowInterstitial() => false;

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public abstract string GetSource();

    /// <summary>
    /// Compares without regard to case, so a configured name may differ from GetSource() in
    /// capitals. sourceCode must not be null, because Equals is called on it.
    /// </summary>
    public bool ValidateNetwork(string sourceCode)
    {
        bool validated = sourceCode.Equals(GetSource(), StringComparison.OrdinalIgnoreCase);
        Log.Info($" ValidateNetwork {sourceCode} {validated}");
        return validated;
    }

    /// <summary>
    /// Replaces both AdState objects instead of clearing them, so a reference taken before the call
    /// no longer describes the current state.
    /// </summary>
    public void ResetParams()
    {
        (Rewarded, Interstitial) = (new AdState(), new AdState());
        sdkInitialized = isBannerLoaded = gotRewarded = false;
    }

    /// <summary>Where one kind of advert stands.</summary>
    protected sealed class AdState
    {
        public bool IsInitialized { get; set; }
        public bool IsLoading { get; set; }
        public bool IsShowing { get; set; }
    }
}

/// <summary>A network that is known by name only.</summary>
public sealed class SecondaryAdsNetwork : BaseAds
{
    public override string GetSource() => AppSettings.Get<string>("adverts.secondarySource");
}

/// <summary>A network that is known by name only.</summary>
public sealed class TertiaryAdsNetwork : BaseAds
{
    public override string GetSource() => AppSettings.Get<string>("adverts.tertiarySource");
}
