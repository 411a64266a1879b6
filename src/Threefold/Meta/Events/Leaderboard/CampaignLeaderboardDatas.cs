namespace Threefold;

/// <summary>The backend's answer to "GetGlobalLeaderboard".</summary>
public sealed class CampaignLeaderboardDatas
{
    /// <summary>The player's own entry; its code is 0 while the player has no place.</summary>
    public CampaignLeaderboardUnit myData = new();

    /// <summary>Counted from 0.</summary>
    public int myRank;
    public List<CampaignLeaderboardUnit> topDatas = [];
}

/// <summary>One player on the leaderboard.</summary>
public sealed class CampaignLeaderboardUnit
{
    public int code;
    public string name = "";
    public string country = "";
    public int unlockChapter;
    public int commanderRank;
    public long score;
    public string frameAvatar = "";
    public string iconAvatar = "";

    public CampaignLeaderboardUnit Copy() => (CampaignLeaderboardUnit)MemberwiseClone();
}
