namespace Threefold;

/// <summary>Asks whether the battle is really to be given up.</summary>
public sealed class PopupQuit : UiNode
{
    private const string OpenTag = "OPEN_POPUP_CONFIRMQUIT";

    public PopupQuit(Action onCancel, Action onConfirm)
        : base(nameof(PopupQuit))
    {
        var dialog = Ui.Dialog(
            "quit_title",
            new Image("screens/cards/white_flag"),
            Ui.Paragraph("quit_warning"),
            Ui.Row(
                Ui.Button("stay", ButtonLook.Plain, onCancel).Named("Cancel").Silenced(),
                Ui.Button("give_up", ButtonLook.Danger, onConfirm).Named("Confirm").Silenced()
            )
        );
        dialog.Ribbon.Look = RibbonLook.Red;
        dialog.Panel.PopsIn(OpenTag);

        // The skill list behind it has dimmed the battle already.
        dialog.Shade.Alpha = 0;
        this.Stretch().With(dialog).Hidden();
    }

    public void ShowPopup()
    {
        Active = true;
        Tweens.Restart(OpenTag);
    }

    public void HidePopup() => Active = false;
}
