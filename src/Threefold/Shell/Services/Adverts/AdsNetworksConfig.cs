namespace Threefold;

/// <summary>The pacing of interstitial adverts, in seconds; the remote value "ads_config".</summary>
public sealed class AdsNetworksConfig
{
    public long delayToFirstInter = 30;
    public long interInterval = 25;
    public long interIntervalGameplay = 60;
    public long rewardInterval = 120;
    public InterstitialPositionType[] positions = [InterstitialPositionType.FinishGame];
    public string mainAdNetworks = AppSettings.Get<string>("adverts.source");
}
