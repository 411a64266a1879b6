using Orvanta;

namespace Threefold;

/// <summary>
/// The backend's campaign ranking: the podium, the player's own row and the first hundred players. It asks at every
/// opening and keeps nothing; until an answer comes, which without a session is never, it shows that it is loading.
/// </summary>
public sealed partial class UILeaderboard : PopupSingleton<UILeaderboard>
{
    /// <summary>Counts the requests, so that only the answer to the latest one is shown.</summary>
    private int requests;

    /// <summary>The last answer.</summary>
    public CampaignLeaderboardDatas? campaignLeaderboardDatas { get; private set; }

    public bool IsLoading => objLoading.Active;

    /// <summary>The own row, for callers that check what it shows.</summary>
    public LeaderBoardItem MyRank => myRank;

    public IReadOnlyList<LeaderBoardItem> ShownRows => scroller.ShownCells;

    public int RowCount => scroller.Count;

    public IReadOnlyList<TopLeaderBoardItem> Podium => topLeaderBoardItem;

    public override void LoadData() => LoadDataCampaignLeaderboard();

    /// <summary>Fills the screen with an answer: podium, own row, then the list.</summary>
    public void Show(CampaignLeaderboardDatas board)
    {
        campaignLeaderboardDatas = board;
        objLoading.Active = false;
        myRank.View.Active = true;
        LoadUITopRank();
        LoadUIMyRank();
        LoadUILeaderboard();
    }

    private void LoadDataCampaignLeaderboard()
    {
        objLoading.Active = true;
        myRank.View.Active = false;
        foreach (var slot in topLeaderBoardItem)
            slot.View.Active = false;
        scroller.Clear();

        int request = ++requests;
        try
        {
            NetworkCore
                .Instance()
                .SendMessage<CampaignLeaderboardDatas>(
                    NetworkEvents.GetGlobalLeaderboard,
                    board =>
                    {
                        // An answer to an earlier opening, or one that outlived the menu, has nothing to fill.
                        if (request != requests || board is null || !IsAlive)
                            return;
                        Log.Info("Success get leaderboard datas");
                        Show(board);
                    },
                    // Failing, the screen goes on loading until it is closed.
                    _ => { }
                );
        }
        catch (Exception error)
        {
            Log.Info($"The leaderboard was not asked for: {error.Message}");
        }
    }

    /// <summary>As many podium steps as there are players to stand on them.</summary>
    private void LoadUITopRank()
    {
        var entries = campaignLeaderboardDatas!.topDatas;
        var heroes = MainmenuData.Current.characterAsset.characterInfos;
        foreach (var (place, slot) in topLeaderBoardItem.Index())
        {
            slot.View.Active = place < entries.Count;
            if (place >= entries.Count)
                continue;
            int hero = ProfileAsset.GetCharacterAvatarID(entries[place].iconAvatar);
            slot.SetData(entries[place].name, heroes[hero < heroes.Count ? hero : 0].characterThump);
        }
    }

    private void LoadUIMyRank()
    {
        var (index, unit) = Leaderboard.Own(campaignLeaderboardDatas!, ProfileDatas.Load());
        myRank.SetData(index, unit);
        SetAvatar(myRank, unit);
    }

    private void LoadUILeaderboard() => scroller.Reload(Leaderboard.RowCount(campaignLeaderboardDatas));

    private void BindCell(LeaderBoardItem cell, int index)
    {
        var unit = campaignLeaderboardDatas!.topDatas[index];
        cell.Node.Name = "Cell " + index;
        cell.SetData(index, unit);
        SetAvatar(cell, unit);
    }

    private static void SetAvatar(LeaderBoardItem row, CampaignLeaderboardUnit unit)
    {
        var profiles = MainmenuData.Current.profileAsset;
        row.SetAvatar(profiles.GetAvatar(unit.iconAvatar), profiles.GetFrame(unit.frameAvatar));
    }
}
