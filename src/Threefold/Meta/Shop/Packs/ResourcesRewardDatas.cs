/*
 * Reads a pack's rewards from a JSON file whose path comes from the pack's name: "premium_starter"
 * gives assets/shop/premium_starter_pack.json.
 */
namespace Threefold;

/// <summary>The fixed contents of a one-time pack.</summary>
public sealed class ResourcesRewardDatas
{
    public const string Starter = "starter";
    public const string PremiumStarter = "premium_starter";
    public const string Ultimate = "ultimate";

    public required ResourcesItemV2[] rewards;

    public static string PathOf(string pack) => $"assets/shop/{pack}_pack.json";

    public static ResourcesRewardDatas Load(string pack) => Content.ReadJson<ResourcesRewardDatas>(PathOf(pack));
}
