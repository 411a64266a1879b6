namespace Threefold;

/// <summary>Where a rewarded advert was asked for. Analytics reports the names.</summary>
public enum RewardedPositionType
{
    None,
    DailyShopFree,
    ShopFreeChest,
    Revive,
    RerollSkill,
    ClaimIdleByAds,
    DailyQuestBonus,
    GetEnergy,
    GetShopGold,
    SupplyChest,
    Mail,
    BattlePlay,
    ResetDailyShop,
    EventOnline,
    TrialStarReward,
    ClaimAllArtifact,
}
