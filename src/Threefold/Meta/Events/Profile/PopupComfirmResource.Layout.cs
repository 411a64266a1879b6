/*
 * Builds the reward question's popup with an empty title, text and reward row, which SetView fills
 * for each question. Closing the dialog counts as cancelling, and either answer hides the popup
 * through Answer.
 */
namespace Threefold;

public sealed partial class PopupComfirmResource
{
    public static readonly Template<PopupComfirmResource> Recipe = Ui.Popup(() => new PopupComfirmResource());

    private readonly Dialog dialog;
    private readonly Label desc = Ui.Paragraph("").Wrapped();
    private readonly Row rewardsParent = Ui.Row().Spaced(Theme.GapSmall);

    private PopupComfirmResource()
    {
        dialog = Ui.Dialog(
            "",
            onClose: OnClickCancel,
            desc,
            Ui.Well(rewardsParent),
            Ui.Row(
                Ui.Button("cancel", ButtonLook.Plain, OnClickCancel),
                Ui.Button("confirm", ButtonLook.Confirm, OnClickComfirm)
            )
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }

    /// <summary>
    /// Reads the dialog's own label, so SetView can replace the empty title given at construction.
    /// </summary>
    private Label title => dialog.Title;
}
