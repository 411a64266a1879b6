/*
 * Pictures the leaderboard popup in three states without a backend. The popup is opened and
 * pictured before it is given a board; Board then builds made-up entries that are handed straight
 * to the open popup through Show, first 100 without the player, then two with the player second.
 */
namespace Threefold.Dev;

/// <summary>The leaderboard while it waits for the backend, a full board with the player unranked, and a short one.</summary>
internal sealed class LeaderboardPage : GalleryPage
{
    private static readonly string[] Names =
    [
        "Skye_Runner_2048",
        "Mags",
        "Commander 7731",
        "ZeroHour",
        "Pip the Brave",
        "Noor",
        "Kestrel",
        "Old Tom",
    ];

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ProfileDatas.Edit(profile => (profile.name, profile.avatar) = ("Ada", ProfileDatas.AvatarId(2)));
        menu.ShowUILeaderboard();
        studio.Run(2);
        studio.Save("loading");

        UILeaderboard.Current.Show(Board(players: 100, ownPlace: -1));
        studio.Run(2);
        studio.Save("board");

        UILeaderboard.Current.Show(Board(players: 2, ownPlace: 1));
        studio.Run(2);
        studio.Save("short");
    }

    /// <param name="ownPlace">The player's place among them, or -1 for a player without one.</param>
    private static CampaignLeaderboardDatas Board(int players, int ownPlace)
    {
        var board = new CampaignLeaderboardDatas();
        // Values follow from the zero-based place and are clamped at the bottom: place 99 gets
        // chapter 1, rank 0 and score 24,500. Places 2, 5, 8 and so on have an empty country.
        for (int place = 0; place < players; place++)
            board.topDatas.Add(
                new CampaignLeaderboardUnit
                {
                    code = 1_000 + place,
                    name = place == ownPlace ? "Ada" : Names[place % Names.Length],
                    country = place % 3 == 2 ? "" : "vn",
                    unlockChapter = Math.Max(20 - place / 4, 1),
                    commanderRank = Math.Max(60 - place, 0),
                    score = 2_450_000 / (place + 1),
                    iconAvatar = ProfileDatas.AvatarId(place % 9),
                    frameAvatar = ProfileDatas.FrameId(place % 4),
                }
            );
        // The rank stays zero-based, so ownPlace 1 is the second entry. It must be below players;
        // -1 leaves both fields at their defaults.
        if (ownPlace >= 0)
            (board.myRank, board.myData) = (ownPlace, board.topDatas[ownPlace]);
        return board;
    }
}
