/*
 * Builds the update popup from the game's icon over rays, a paragraph and a store button. Despite
 * its name txtTitle is the paragraph, empty until SetTitle fills it; the heading is the fixed
 * update_title term.
 */
namespace Threefold;

public sealed partial class UIPopupForceUpdate
{
    public static readonly Template<UIPopupForceUpdate> Recipe = Ui.Popup(() => new UIPopupForceUpdate());

    private readonly Label txtTitle;

    private UIPopupForceUpdate()
    {
        var dialog = Ui.Dialog(
            "update_title",
            HidePopup,
            new Stack(Ui.Rays(Theme.Yellow, 420), new Image(ThreefoldGame.Icon).Sized(200)).Padded(Theme.GapLarge),
            Ui.Paragraph("").Out(out txtTitle),
            Ui.Button("update_open_store", ButtonLook.Primary, OpenStore)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
