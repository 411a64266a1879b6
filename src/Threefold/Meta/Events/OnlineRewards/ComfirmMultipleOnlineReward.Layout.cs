/*
 * Lays out the choice between a plain and a doubled claim; both buttons end in Choose, which
 * clears the callbacks, runs the chosen one and hides the popup.
 */
namespace Threefold;

public sealed partial class ComfirmMultipleOnlineReward
{
    public static readonly Template<ComfirmMultipleOnlineReward> Recipe = Ui.Popup(() =>
        new ComfirmMultipleOnlineReward()
    );

    private readonly UIRewardItem rewardItem = new(Theme.CellSize);
    private readonly Label amountDouble = Ui.Text(Ui.Literal(""), Theme.Small).Named("Doubled");

    private ComfirmMultipleOnlineReward()
    {
        // Closing the dialog goes through HidePopup, which drops both callbacks, so neither claim
        // runs.
        var dialog = Ui.Dialog(
            "claim_choice_title",
            onClose: HidePopup,
            Ui.Paragraph("claim_choice_detail").Wrapped(),
            rewardItem,
            Ui.Row(
                Ui.Button("claim", ButtonLook.Plain, OnGet).Named("Get"),
                Ui.Column(Ui.AdvertButton("claim_double", OnMultipleGet).Named("GetDouble"), amountDouble)
            )
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
