/*
 * Lays out the popup when the recipe is used: HidePopup goes to both the dialog and its button,
 * and popup and transBG are set here from the dialog.
 */
namespace Threefold;

public sealed partial class UIComingSoon
{
    public static readonly Template<UIComingSoon> Recipe = Ui.Popup(() => new UIComingSoon());

    private UIComingSoon()
    {
        var dialog = Ui.Dialog(
            "coming_soon",
            HidePopup,
            new Stack(Ui.Rays(Theme.Yellow, 420), Ui.Icon("gift", 200)).Padded(Theme.GapLarge),
            Ui.Paragraph("coming_soon_detail"),
            Ui.Button("ok", ButtonLook.Primary, HidePopup)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
