namespace Threefold;

/// <summary>The advert service's settings. The key is never logged.</summary>
public static class GameSDKSettings
{
    public static string MediationSdkKey => AppSettings.Get<string>("adverts.sdkKey");
    public static string RewardedAdUnitId => AppSettings.Get<string>("adverts.rewardedUnit");
    public static string InterstitialAdUnitId => AppSettings.Get<string>("adverts.interstitialUnit");
}
