namespace Threefold;

/// <summary>Where an interstitial advert was asked for. Analytics reports the names.</summary>
public enum InterstitialPositionType
{
    None,
    FinishGame,
}
