/*
 * Lists a box's rewards in a row of cells above a tail, starting hidden. ShowPopup places the
 * bubble, fills the cells and starts a timer that calls CheckClosePopup; the owner may call that
 * earlier, and it cancels the timer too.
 */
namespace Threefold;

/// <summary>The bubble that shows what is in a gift box, and goes by itself.</summary>
public sealed class PopupRewardBoxDetail : Stack
{
    private const float OpenSeconds = 3;
    private const float CellSide = 120;

    private readonly Row contentPopRect = Ui.Row()
        .Spaced(Theme.GapSmall)
        .Padded(Theme.Gap)
        .Backed(new Image("ui/bubble"));
    /// <summary>
    /// Cells are kept between showings and only ever added to, so there may be more of them than
    /// rewards.
    /// </summary>
    private readonly List<UIRewardItem> uiRewardList = [];
    private Tween? autoClose;

    public PopupRewardBoxDetail() =>
        this.Named(nameof(PopupRewardBoxDetail))
            .With(contentPopRect, new Image("ui/bubble_tail").Floating().Straddle(Align.Bottom))
            .Hidden();

    public bool isOpen => Active;

    /// <param name="posPopRect">Where the tail points.</param>
    /// <param name="posContentPopRect">How far the cells lie to the side of the tail.</param>
    public void ShowPopup(IReadOnlyList<ResourcesItemV2> rewardsItem, float posPopRect, float posContentPopRect)
    {
        Active = true;
        AnchoredPosition = AnchoredPosition with { X = posPopRect };
        contentPopRect.At(posContentPopRect, 0);
        while (uiRewardList.Count < rewardsItem.Count)
            uiRewardList.Add(contentPopRect.AddChild(new UIRewardItem(CellSide)));
        foreach (var (i, cell) in uiRewardList.Index())
        {
            // Hides cells left from a longer list: after five rewards, showing two leaves three
            // hidden. The check also keeps the index below within the rewards.
            cell.Active = i < rewardsItem.Count;
            if (cell.Active)
                cell.SetView(rewardsItem[i]);
        }
        // Without this, the timer of an earlier showing would close the new one before its three
        // seconds are up.
        autoClose?.Kill();
        autoClose = AutoCloseTask();
    }

    public void CheckClosePopup()
    {
        Active = false;
        autoClose?.Kill();
    }

    private Tween AutoCloseTask() => Tweens.After(OpenSeconds, CheckClosePopup, this);
}
