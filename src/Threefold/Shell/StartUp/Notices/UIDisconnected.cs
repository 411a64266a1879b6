namespace Threefold;

/// <summary>Says that the backend is out of reach. Nothing opens it at present: the game simply plays on.</summary>
public sealed class UIDisconnected : PopupSingleton<UIDisconnected>
{
    public static readonly Template<UIDisconnected> Recipe = Ui.Popup(() => new UIDisconnected());

    private UIDisconnected()
    {
        var dialog = Ui.Dialog(
            "disconnected",
            Ui.Icon("warning", 160),
            Ui.Paragraph("disconnected_detail"),
            Ui.Button("ok", ButtonLook.Primary, HidePopup)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }

    public override void LoadData() { }
}
