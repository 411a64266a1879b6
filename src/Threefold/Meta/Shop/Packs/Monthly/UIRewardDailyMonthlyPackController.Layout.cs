/*
 * Builds the popup's nodes in the constructor: two pack columns side by side in a dialog whose
 * close button calls Hide, which the automatic close also ends in. The columns and their gem
 * labels are kept in fields because LoadData writes the amounts and shows only the columns of
 * owned packs at each showing.
 */
namespace Threefold;

public sealed partial class UIRewardDailyMonthlyPackController
{
    public static readonly Template<UIRewardDailyMonthlyPackController> Recipe = Ui.Popup(() =>
        new UIRewardDailyMonthlyPackController()
    );

    private const float PackSide = 280;

    private readonly Label gemRewardSmallTxt = Ui.Heading(Ui.Literal(""));
    private readonly Label gemRewardBigTxt = Ui.Heading(Ui.Literal(""));
    private readonly Column smallPack;
    private readonly Column bigPack;
    private readonly Dialog dialog;

    private UIRewardDailyMonthlyPackController()
    {
        smallPack = Pack("Small", "monthly_small", gemRewardSmallTxt);
        bigPack = Pack("Big", "monthly_big", gemRewardBigTxt);
        dialog = Ui.Dialog(
            "monthly_daily_title",
            onClose: Hide,
            Ui.Paragraph("monthly_daily_detail").Wrapped(),
            Ui.Row(smallPack, bigPack).Spaced(Theme.GapLarge)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }

    /// <summary>
    /// The name also gives the picture's path in lower case, so "Small" loads shop/monthly_small.
    /// PackTag lets OnOpened replay the entrance of both columns together.
    /// </summary>
    private static Column Pack(string name, string term, Label gems) =>
        Ui.Column(
                Ui.Text(term),
                Ui.Layer(
                        Ui.Glow(Theme.Yellow.WithAlpha(0.5f), PackSide * 1.3f),
                        new Image($"shop/monthly_{name.ToLowerInvariant()}").Sized(PackSide)
                    )
                    .Sized(PackSide),
                Ui.Row(new Image("items/gem").Sized(Theme.IconSize), gems)
            )
            .Spaced(Theme.GapSmall)
            .Named(name)
            .PopsIn(PackTag);
}
