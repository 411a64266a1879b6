/*
 * Builds the leaderboard dialog: a podium of three steps, a recycling list that shares its well
 * with a loading sign, and the player's own row. The list creates its rows through the given
 * factory and has BindCell fill them. The podium, the own row and the loading sign are kept in
 * fields, which the data half switches on and off as a request starts and its answer arrives.
 */
namespace Threefold;

public sealed partial class UILeaderboard
{
    public static readonly Template<UILeaderboard> Recipe = Ui.Popup(() => new UILeaderboard());

    /// <summary>The height of every row of the list.</summary>
    public const float CellSize = 183;

    private const float ListWidth = 940;
    /// <summary>
    /// Room for four rows and five gaps: three between the rows, and the list's padding above and
    /// below.
    /// </summary>
    private const float ListHeight = CellSize * 4 + Theme.GapSmall * 5;
    private const int PodiumSlots = 3;

    private readonly LeaderBoardItem myRank = new(Surface.GoldCard);
    private readonly RecyclingList<LeaderBoardItem> scroller;
    private readonly UiNode objLoading;
    private readonly TopLeaderBoardItem[] topLeaderBoardItem;

    private UILeaderboard()
    {
        // The array stays in order of place, because LoadUITopRank pairs each index with the same
        // index in topDatas; the row built next changes just the order on screen.
        topLeaderBoardItem = [.. Enumerable.Range(0, PodiumSlots).Select(place => new TopLeaderBoardItem(place))];
        // Second, first, third: the winner in the middle, on the highest step.
        var podium = Ui.Row(topLeaderBoardItem[1].Slot, topLeaderBoardItem[0].Slot, topLeaderBoardItem[2].Slot)
            .Spaced(Theme.GapSmall)
            .Named("Podium");

        scroller = new RecyclingList<LeaderBoardItem>(CellSize, () => new LeaderBoardItem(), BindCell)
        {
            Spacing = Theme.GapSmall,
            Padding = new Insets(0, Theme.GapSmall, 0, Theme.GapSmall),
        };
        objLoading = Ui.Column(Ui.Icon("refresh", 96).Turning(1), Ui.Text("loading", Theme.Body))
            .Spaced(Theme.Gap)
            .Floating()
            .Named("Loading");
        var list = Ui.Well(scroller.Stretch(), objLoading).Wide(ListWidth).Tall(ListHeight);

        var dialog = Ui.Dialog(
            "leaderboard_title",
            onClose: HidePopup,
            podium,
            list,
            myRank.View.Wide(ListWidth - 2 * Theme.Gap)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
