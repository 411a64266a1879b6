/*
 * Numbers the store's products from none = 0; ProductStore saves these numbers, so reordering the
 * members changes what a pending purchase means.
 */
namespace Threefold;

/// <summary>What the store sells.</summary>
public enum IAPProductID
{
    none,
    gempack1,
    gempack2,
    gempack3,
    gempack4,
    gempack5,
    gempack6,
    starterpack,
    starterpremium,
    growthpass,
    adventurepass,
    monthlysmallpack,
    monthlybigpack,
    ultimatepack,
}
