namespace Threefold;

public sealed partial class ChestComfirmPopup
{
    public static readonly Template<ChestComfirmPopup> Recipe = Ui.Popup(() => new ChestComfirmPopup());

    /// <summary>0 the gems that make up for the missing keys, 1 the keys that are used.</summary>
    private readonly UIRewardItem[] rewards = [new(), new()];

    private ChestComfirmPopup()
    {
        var dialog = Ui.Dialog(
            "chest_confirm_title",
            HidePopup,
            Ui.Paragraph("chest_confirm_detail").Wrapped(),
            Ui.Well(Ui.Row(rewards).Spaced(Theme.GapLarge)).StretchX(),
            Ui.Button("open", ButtonLook.Primary, Comfirm).Named("Confirm")
        );
        dialog.Shade.AddChild(Ui.TapToClose(HidePopup));
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
