using System.Globalization;

namespace Threefold;

/// <summary>What the leaderboard shows of the backend's answer, without a screen.</summary>
public static class Leaderboard
{
    /// <summary>The most rows the list shows.</summary>
    public const int Places = 100;

    /// <summary>The place given to a player without one, which reads "999+".</summary>
    public const int Unranked = 1000;

    /// <summary>The country of a player without a place.</summary>
    public const string UnrankedCountry = "vn";

    private const int LastNumberedPlace = 999;

    /// <summary>As many rows as the answer has entries, and no more than <see cref="Places"/>.</summary>
    public static int RowCount(CampaignLeaderboardDatas? board) => Math.Min(board?.topDatas.Count ?? 0, Places);

    /// <summary>Places count from 0 and read from 1; beyond the thousandth, or below the first, they read "999+".</summary>
    public static string RankText(int index) =>
        index is < 0 or > LastNumberedPlace ? "999+" : (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The player's own place and entry. A player whom the backend has not ranked is shown under the local profile's
    /// name, with the unranked place and country.
    /// </summary>
    public static (int Index, CampaignLeaderboardUnit Unit) Own(CampaignLeaderboardDatas board, ProfileDatas profile)
    {
        var own = board.myData;
        if (own.code != 0)
            return (board.myRank, own);
        own.country = UnrankedCountry;
        own.name = profile.GetNameOrDefault();
        own.iconAvatar = profile.avatar;
        own.frameAvatar = profile.frame;
        return (Unranked, own);
    }
}
