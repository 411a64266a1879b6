namespace Threefold;

/// <summary>The menu's features that a chapter can open.</summary>
public enum FeatureType
{
    Shop,
    Leaderboard,
    Talent,
    Campaign,
    Team,
    Expedition,
    OnlineReward,
    DailyQuest,
    Trails,
    SupplyChest,
    Equipment,
    Battle,
}
