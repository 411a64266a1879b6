/*
 * Builds the yes-or-no dialog once, with empty texts; SetView later fills them and hides the blank
 * ones.
 */
namespace Threefold;

public sealed partial class UIComfirmSimple
{
    public static readonly Template<UIComfirmSimple> Recipe = Ui.Popup(() => new UIComfirmSimple());

    private readonly Dialog dialog;
    private readonly Label intTitle;
    private readonly Label content;
    private readonly Button tapToCloseButton;

    private UIComfirmSimple()
    {
        // The buttons take methods that read the stored actions at the tap, so each SetView
        // changes what they run.
        dialog = Ui.Dialog(
            "",
            Ui.Heading("").Out(out intTitle),
            Ui.Paragraph("").Out(out content),
            Ui.Row(Ui.Button("cancel", ButtonLook.Plain, OnCancel), Ui.Button("confirm", ButtonLook.Confirm, OnComfirm))
        );
        // Closes without an answer: HidePopup drops both actions uncalled.
        tapToCloseButton = dialog.Shade.AddChild(Ui.TapToClose(HidePopup));
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
