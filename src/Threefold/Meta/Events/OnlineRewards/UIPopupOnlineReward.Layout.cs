/*
 * Builds the online reward dialog: a status line above a scrolling list with one row per sheet
 * entry. LoadData refreshes these same rows, and OnOpened then fades in the top line and scrolls
 * to the first unclaimed reward.
 */
namespace Threefold;

public sealed partial class UIPopupOnlineReward
{
    public static readonly Template<UIPopupOnlineReward> Recipe = Ui.Popup(() => new UIPopupOnlineReward());

    private const float ListHeight = 1040;
    /// <summary>
    /// Used for the column's spacing and in RowPitch alike, so a jump to row 3 scrolls 3 * (200 +
    /// RowGap), capped at MaxOffset.
    /// </summary>
    private const float RowGap = Theme.GapSmall;

    private readonly Label infoText = Ui.Heading(Ui.Literal("")).Named("Info");
    private readonly OnlineRewardItem[] rows;
    private readonly ScrollView vScroller;
    private readonly Dialog popupAlpha;

    /// <summary>The top line, which fades in.</summary>
    private readonly UiNode textCanvasGroup;

    private readonly UiNode scrollCanvasGroup;

    private UIPopupOnlineReward()
    {
        // A row's place in the list equals its id, which the jump's arithmetic relies on.
        rows = [.. Enumerable.Range(0, OnlineRewardSheet.Count).Select(id => new OnlineRewardItem(this, id))];
        vScroller = Ui.Scroll(Ui.Column([.. rows.Select(row => row.View)]).Spaced(RowGap).StretchX());
        popupAlpha = Ui.Dialog(
            "online_title",
            onClose: Hide,
            Ui.Paragraph("online_detail").Wrapped(),
            Ui.Well(Ui.Row(Ui.Icon("clock"), infoText)).Out(out textCanvasGroup),
            Ui.Well(vScroller).Tall(ListHeight).Out(out scrollCanvasGroup)
        );
        (popup, transBG) = (popupAlpha, popupAlpha.Panel);
    }

    /// <summary>The distance from one row's top to the next one's.</summary>
    private static float RowPitch => OnlineRewardItem.Height + RowGap;
}
