/*
 * Tests the leaderboard from both sides: against a test backend with accounts made over a real
 * SignalR connection, and without any backend, where the board never finishes loading. In the
 * online class the backend starts first, the game connects to its address, and the constructor
 * waits for the outcome before entering the menu. AddPlayers fills the ranking and Open then shows
 * it; scores have to be on the backend before the board is opened. AwaitOutside waits for work
 * that the game's own clock does not drive, while Run moves that clock.
 */
using Microsoft.AspNetCore.SignalR.Client;
using Newtonsoft.Json.Linq;
using Orvanta;
using Threefold.Dev;
using static Orvanta.NetworkEvents;

namespace Threefold.Tests;

/// <summary>The leaderboard against the real hub: the accounts that the backend holds, and nobody else.</summary>
public sealed class LeaderboardTests : IDisposable
{
    private readonly TestBackend backend = new();
    private readonly TestGame game;

    public LeaderboardTests()
    {
        game = TestGame.Start(options: new LaunchOptions { Backend = backend.Address });
        game.AwaitOutside(() => NetworkCore.Instance().HasOutcome);
        // The leaderboard button appears on the home screen only with enough chapters unlocked, so
        // this comes before EnterMenu.
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 3);
        game.EnterMenu();
    }

    private static UILeaderboard Board => UILeaderboard.Current;

    public void Dispose()
    {
        // The game goes first, so that its connection is closed while the backend is still there.
        game.Dispose();
        backend.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(150)]
    public void The_board_shows_as_many_rows_and_podium_steps_as_the_backend_has_ranked_players(int others)
    {
        var codes = AddPlayers(others);
        Open();

        // Ranked players beyond Places get no row, and the podium has three steps at most: 150
        // players still fill just three.
        int rows = Math.Min(others, Leaderboard.Places);
        Assert.Equal(rows, Board.RowCount);
        Assert.Equal(Math.Min(others, 3), Board.Podium.Count(slot => slot.View.Active));
        // ShownRows may hold fewer rows than RowCount, so only as many codes as are shown are
        // compared, best first.
        Assert.Equal(codes.Take(Board.ShownRows.Count), Board.ShownRows.Select(row => row.Code));
        if (others > 0)
        {
            Assert.Equal("Player 0", Board.Podium[0].PlayerName);
            // A score of 10,000 reads as 10K. No commander rank was uploaded for this player, and
            // that shows as level 1.
            Assert.Equal(["1", "Player 0", "Chapter 3", "Level 1", "10K"], game.TextsUnder("Cell 0"));
        }

        // This account has no score yet: it is shown under its own name, unranked, with the default country.
        Assert.True(Board.MyRank.View.Active);
        Assert.Equal(("999+", Sprite.Load("Flags/vn")), (game.TextsUnder("Rank").Last(), Board.MyRank.Flag));
        Assert.Contains(ProfileDatas.Load().GetNameOrDefault(), game.TextsUnder("Name"));
    }

    [Fact]
    public void A_second_account_on_the_same_backend_shares_the_board_with_the_player()
    {
        AddPlayers(1);
        // Twice the other account's 10,000, which puts this player first.
        ChapterDatas.Edit(chapters => chapters.totalCampaignScore = 20_000);
        bool uploaded = false;
        NetworkCore.Instance().ForceUpdateGameData(_ => uploaded = true);
        // The upload has to be finished before the board asks for the ranking, or the player would
        // still be unranked.
        game.AwaitOutside(() => uploaded);

        Open();
        // The second expected code is taken from the board itself, so this checks for exactly two
        // rows with the player on top; the podium check below names the other one.
        Assert.Equal([Account.Cache.code, Board.ShownRows[1].Code], Board.ShownRows.Select(row => row.Code));
        Assert.Equal("Player 0", Board.Podium[1].PlayerName);
        Assert.Equal((Account.Cache.code, "1"), (Board.MyRank.Code, Board.MyRank.RankLabel));
        Assert.Equal(MainmenuData.Current.GetTopRankColor(0), Board.MyRank.RankColor);
        game.Tap("UILeaderboard/Close").Run(1);
        Assert.False(game.IsShown("UILeaderboard/Podium"));
    }

    /// <summary>Accounts with falling scores, each named after its place; their codes, best first.</summary>
    private List<int> AddPlayers(int count) =>
        Task.Run(async () =>
        {
            await using var hub = await TestBackend.Connect(backend.Address);
            List<int> codes = [];
            for (int i = 0; i < count; i++)
            {
                // All accounts share one connection, and each new device id opens another
                // account's session on it. The score and the name sent next belong to the latest
                // session, so the three calls must stay together and in this order.
                var session = await hub.InvokeAsync<InitSessionRsp>(
                    InitSession,
                    new InitSessionReq { deviceId = $"player-{i}" }
                );
                // Scores fall by one from 10,000, so the order of creation is the order of rank
                // and the codes come back already sorted.
                var chapters = new JObject { ["totalCampaignScore"] = 10_000 - i, ["unlockChapter"] = 3 };
                await hub.InvokeAsync(UpdateGameData, "ChapterDatas", chapters, 1);
                await hub.InvokeAsync<bool>(UpdateAccountName, $"Player {i}");
                codes.Add(session.code);
            }
            return codes;
        }).Result;

    private void Open()
    {
        // Loading ends outside game time, so it is awaited first; the last second then lets the
        // finished board settle.
        game.Run(0.1f).Tap("Home/Leaderboard").Run(0.5f);
        game.AwaitOutside(() => !Board.IsLoading).Run(1);
    }
}

/// <summary>The leaderboard's rows and its failure, without a backend.</summary>
public sealed class LeaderboardOfflineTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public LeaderboardOfflineTests()
    {
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 3);
        game.EnterMenu();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Offline_the_board_goes_on_loading_with_nothing_in_it_until_it_is_closed()
    {
        // Five seconds of game time are run to show that the board neither gives up nor fills in
        // by itself.
        game.Run(0.1f).Tap("Home/Leaderboard").Run(5);
        var board = UILeaderboard.Current;
        Assert.True(board.IsLoading);
        Assert.Equal(0, board.RowCount);
        Assert.False(board.MyRank.View.ActiveInHierarchy);
        Assert.All(board.Podium, slot => Assert.False(slot.View.Active));
        game.Tap("UILeaderboard/Close").Run(1);
        Assert.False(game.IsShown("UILeaderboard/Loading"));
    }

    /// <summary>
    /// The index counts from 0, so 998 is place 999 and 999 still reads 1000. From 1000 on, and for
    /// -1, which has no place, the text is 999+.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(998, "999")]
    [InlineData(999, "1000")]
    [InlineData(1000, "999+")]
    [InlineData(-1, "999+")]
    public void Places_read_from_one_and_beyond_the_thousandth_as_999_plus(int index, string text) =>
        Assert.Equal(text, Leaderboard.RankText(index));

    [Fact]
    public void A_row_bound_again_shows_only_its_new_player_and_a_shipped_flag_or_the_neutral_one()
    {
        var row = new LeaderBoardItem();
        var neutral = Sprite.Load("Flags/neutral");
        var vietnam = Sprite.Load("Flags/vn");
        (string Country, Sprite Flag)[] cases =
        [
            ("vn", vietnam),
            ("zz", neutral),
            ("VN", vietnam),
            ("../vn", neutral),
            ("", neutral),
        ];
        foreach (var (country, flag) in cases)
        {
            // Binding to Vietnam first gives the row an old flag, so a code without a flag of its
            // own must replace it with the neutral one and not just leave it. Upper case finds the
            // same flag as lower case.
            row.SetData(5, new CampaignLeaderboardUnit { country = "vn" });
            row.SetData(5, new CampaignLeaderboardUnit { country = country });
            Assert.Equal(flag, row.Flag);
        }

        row.SetData(
            0,
            new CampaignLeaderboardUnit
            {
                name = "Ada",
                unlockChapter = 3,
                commanderRank = 0,
                score = 12_345,
            }
        );
        // The labels are compared in tree order. Index 0 reads as place 1, commander rank 0 as
        // level 1, and 12,345 is cut to 12.3K.
        Assert.Equal(
            ["1", "Ada", "Chapter 3", "Level 1", "12.3K"],
            row.View.Tree()
                .OfType<Label>()
                .Where(l => l.Name is "Rank" or "Name" or "Chapter" or "Level" or "Score")
                .Select(l => l.Text)
        );
        Assert.Equal(MainmenuData.Current.GetTopRankColor(0), row.RankColor);
    }
}
