/*
 * Carries an adapter's load, show and initialisation outcomes back to whoever passed the listener
 * to BaseAds.InitAdsNetWork, with the network's source name or an error text.
 */
namespace Threefold;

/// <summary>What an advert network's adapter reports to.</summary>
public interface IAdsListener
{
    void OnInterstitialLoadFail(string source);
    void OnInterstitialSuccess(string source);
    void OnInterstitialFail(string error);
    void OnRewardedAdsLoadFail(string source);
    void OnRewardedAdsClose(string source, bool gotRewarded);
    void OnRewardedAdsFail(string error);
    void OnBannerLoadFail(string source);
    void OnAllSdkInitalized(string source);
}
