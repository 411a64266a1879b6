/*
 * Builds the dialog around an empty scrolling column, which InitData fills with one row per mark.
 */
namespace Threefold;

public sealed partial class UITrialStarRwardList
{
    public static readonly Template<UITrialStarRwardList> Recipe = Ui.Popup(() => new UITrialStarRwardList());

    private const float ListHeight = 1100;

    private readonly Column list = Ui.Column().Spaced(Theme.GapSmall).StretchX();
    /// <summary>
    /// Rows are kept and reused between openings; InitData adds missing ones and hides any surplus.
    /// </summary>
    private readonly List<TrialStarRewardItem> items = [];
    private readonly Dialog dialog;

    private UITrialStarRwardList()
    {
        dialog = Ui.Dialog(
            "trial_star_chest",
            onClose: HidePopup,
            Ui.Paragraph("trial_star_chest_detail").Wrapped(),
            Ui.Well(Ui.Scroll(list)).Tall(ListHeight)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
