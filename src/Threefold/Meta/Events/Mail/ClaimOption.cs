namespace Threefold;

/// <summary>Whether a mail's reward is taken with a tap or after an advert.</summary>
public enum ClaimOption
{
    FREE,
    ADS,
}
