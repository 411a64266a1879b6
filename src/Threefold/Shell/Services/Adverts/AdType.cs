namespace Threefold;

/// <summary>The kinds of advert.</summary>
public enum AdType
{
    videorewarded,
    inter,
    banner,
    native,
}
